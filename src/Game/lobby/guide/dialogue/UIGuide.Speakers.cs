namespace Pebblerun;

// The two characters: the one who speaks comes in, and the other goes grey.
public sealed partial class UIGuide
{
    private readonly GuideSpeaker[] speakers = [GuideSpeaker.Build(isLeft: true), GuideSpeaker.Build(isLeft: false)];
    private readonly Dictionary<string, Template> animalObj = [];

    private Node stage = null!;

    public async void createAnimal(GuideInfo guide)
    {
        if (!animalObj.ContainsKey(guide.animalPath))
            await UIHelper.loadT<Template>(guide.animalPath, loaded => animalObj[guide.animalPath] = loaded);
        // The guide may have been skipped meanwhile.
        if (this.IsAlive && step == guide && animalObj.TryGetValue(guide.animalPath, out var figure))
            speakers[guide.witchSide].Enter(figure, guide, () => showDialogText(guide));
    }

    private void BringSpeaker(GuideInfo guide)
    {
        // Characters who have nothing to say must not stand in front of the lit control.
        stage.IsActive = guide.m_MaskPos is null || guide.animalPath != "";
        if (guide.animalPath == "")
        {
            showDialogText(guide);
            return;
        }
        var speaker = speakers[guide.witchSide];
        speakers[1 - guide.witchSide].Listen(guide.animalName);
        speaker.Node.Material = null;
        if (speaker.animalPathName is null)
            createAnimal(guide);
        else if (speaker.animalPathName == guide.animalPath)
            showDialogText(guide);
        else
            speaker.Leave(() => createAnimal(guide));
    }
}
