namespace Quenbrook.Playtest;

/// <summary>Gives a <see cref="TestGame"/> ads, and sits through them.</summary>
internal static class Videos
{
    extension(TestGame game)
    {
        public HouseAds Ads => (HouseAds)game.Host.Get<IAdMediation>();

        public TestGame WithAds()
        {
            game.Host.MakeCurrent();
            AdsManager.Init();
            return game.Step(2);
        }

        /// <summary>Waits for a video to open, and stays to its end.</summary>
        public TestGame WatchVideo() => game
            .Until(() => game.Host.Time.IsSuspended, what: "a video to open")
            .Until(() => !game.Host.Time.IsSuspended, what: "the video to end");
    }
}
