/*
 * Enters a level first, because the spotlight at the end is aimed at an entry of the board's goal
 * list, then shows one panel after another on the same layer, destroying each before the next is
 * made.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the panels and effects that the game holds but does not open.</summary>
internal static class OlderPanelShots
{
    [Shot]
    private static void Panels(HeadlessGame game, Album album)
    {
        game.EnterLevel(7).gameStar = 2;
        UserUtility.Instance.SetLevelStart(1, 3);
        UserUtility.Instance.SetLevelStart(2, 1);
        Take<PanelWin>(panel => panel.playStarAni());
        Take<PanelLose>();
        Take<PanelMain>();
        Take<UILevel>(picker => picker.DoShowUI());
        Take<BlackColor>(effect => effect.playDark());

        // Unlike the panels, this effect is given its fields before it joins the layer. It is not
        // destroyed afterwards, so a picture taken later would include it.
        var spotlight =
            new DarkEffect { _darkColor = Palette.Dim, _smoothLength = 60, _items = [new(PanelGame.m_instance.goalItemList[0].Node, 170)] };
        LayerControl.OnlyUi.AddChild(spotlight.Stretched());
        game.Step();
        album.Take("older-DarkEffect");

        void Take<T>(Action<T>? start = null) where T : Component
        {
            var panel = CommonFunction.InstanceTemplate<T>(typeof(T).Name, LayerControl.OnlyUi)!;
            start?.Invoke(panel);
            game.Wait(1);
            album.Take("older-" + typeof(T).Name);
            panel.Node.Destroy();
        }
    }
}
