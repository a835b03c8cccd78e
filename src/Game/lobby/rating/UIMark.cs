/*
 * Asks for one to five stars and leads a high rating on to the platform's review. Choose keeps
 * starCount, the lit stars and the Submit button in step. Submit records that a rating was given,
 * then either hides the window or runs ApplicationMark. That routine asks for a review flow,
 * launches it, and turns to the store's page if either stage fails.
 */
namespace Pebblerun;

/// <summary>The rating prompt. Any rating ends it for good, and a good one leads on to a review.</summary>
public sealed class UIMark : UIBase
{
    public const string Key = "Panel/UIMark";

    /// <summary>
    /// Ratings of 4 and 5 go on to the review, while 1 to 3 only close the window.
    /// </summary>
    private const int Stars = 5, GoodRating = 4;

    private readonly string markUrl = ConfigServices.i.storePageUrl;
    private readonly List<starObj> starList = [.. Enumerable.Range(1, Stars).Select(starObj.Build)];

    private Button submitBtn = null!;
    private int starCount;

    public IReviews Reviews { get; set; } = new NoReviews();

    /// <summary>
    /// Each showing starts without stars, so Submit is disabled until one is tapped.
    /// </summary>
    public override void OnShow<T>(T obj) => Choose(0);

    /// <summary>Asks the platform for a review, and opens the store's page where that fails.</summary>
    public IEnumerable<Wait> ApplicationMark()
    {
        // The stages run in turn, since the launch needs the flow that the request returns. With
        // NoReviews the request has no result, so the store's page opens at once and nothing is
        // launched.
        var request = Reviews.RequestFlow();
        yield return Wait.For(request);
        if (request.Result is not { } flow)
        {
            FallBack($"dd RequestReviewFlow {request.Error}");
            yield break;
        }
        var launch = Reviews.Launch(flow);
        yield return Wait.For(launch);
        if (!launch.Succeeded)
        {
            FallBack($"dd launchFlowOperation {launch.Error}");
            yield break;
        }
        Log.Info("dd last Rate");
        HideSelf();
    }

    protected override void OnCreate()
    {
        // Stars report positions from 0, and the rating is one more: the third star reports 2 and
        // gives 3.
        foreach (var (i, star) in starList.Index())
            star.setAction(i, index => Choose(index + 1));
    }

    [Asset(Key)]
    private static UIMark Build()
    {
        var window = new UIMark();
        return window.AsPopUp().Holding(Kit.Dialog("Rate us", 920, 1080, window.Decline).Holding(
            Farmers.Build(Farmers.Names[0]).At(0, 285),
            Kit.Well(790, 320).At(0, -15).Holding(
                Kit.Text("How do you like the farm?", TextSize.Large).Sized(740, 80).At(0, 90),
                Kit.Row(12, window.starList).At(0, -50)),
            Kit.Button("Not now", window.Decline, Palette.Blue, 375, 140).At(-205, -340),
            window.submitBtn = Kit.Button("Submit", window.Submit, width: 375, height: 140).At(205, -340)));
    }

    /// <summary>
    /// A rating of 3 lights positions 0, 1 and 2 and darkens 3 and 4.
    /// </summary>
    private void Choose(int stars)
    {
        (starCount, submitBtn.Interactable) = (stars, stars > 0);
        foreach (var (i, star) in starList.Index())
            star.isLight(i < stars);
    }

    /// <summary>
    /// Stores only the level at which the player declined and leaves Saver.mark alone, so this does
    /// not count as a rating.
    /// </summary>
    private void Decline()
    {
        Saver.markLevel = UserUtility.Instance.NowLevel;
        HideSelf();
    }

    private void Submit()
    {
        // Set before the rating is judged, so it holds for a low rating and for a review that
        // fails.
        Saver.mark = true;
        if (starCount < GoodRating)
            HideSelf();
        else
            Run(ApplicationMark());
    }

    private void FallBack(string failure)
    {
        Log.Info(failure);
        Device.OpenAddress(markUrl);
        HideSelf();
    }
}
