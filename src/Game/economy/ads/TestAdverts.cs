/*
 * Answers the advert interface with the game's own cards. Each Load builds an Advert and hands its
 * FinishLoading to Loop.Post instead of running it inside Load. A banner shows itself once loaded,
 * while the other formats wait for Show. The card then raises the closing and reward notices
 * through the same AdNotices.
 */
namespace Pebblerun;

/// <summary>Stands in for the advertising service with cards of the game's own, which earn nothing.</summary>
public sealed class TestAdverts : IAdverts
{
    public void Initialize(Action completed) => Loop.Post(completed);

    public IAdvert Load(AdFormat format, string adUnit, AdNotices notices)
    {
        var advert = new Advert(format, notices);
        Loop.Post(advert.FinishLoading);
        return advert;
    }

    private sealed class Advert(AdFormat format, AdNotices notices) : IAdvert
    {
        private Node? card;
        private bool isDestroyed;

        public bool IsLoaded { get; private set; }

        public void FinishLoading()
        {
            // Destroy may come before the posted call. The advert then raises no notice, and no
            // banner appears.
            if (isDestroyed)
                return;
            IsLoaded = !ConfigServices.i.advertsFailToLoad;
            if (!IsLoaded)
            {
                notices.FailedToLoad?.Invoke("The settings make every advert fail.");
                return;
            }
            notices.Loaded?.Invoke();
            if (format == AdFormat.Banner)
                Show();
        }

        public void Show()
        {
            if (!IsLoaded)
            {
                notices.FailedToShow?.Invoke();
                return;
            }
            // A load is spent by one showing, so a second Show ends in FailedToShow.
            IsLoaded = false;
            card = format == AdFormat.Banner
                ? TestAdvertCard.Banner(notices)
                : TestAdvertCard.FullScreen(notices, format == AdFormat.Video);
            card.KeepAcrossScenes();
            // A banner raises Opened when it is tapped, not when it appears.
            if (format != AdFormat.Banner)
                notices.Opened?.Invoke();
            notices.Paid?.Invoke(new(nameof(TestAdverts), 0, "Precise", "USD"));
        }

        public void Destroy()
        {
            isDestroyed = true;
            card.OrNull()?.Destroy();
        }
    }
}
