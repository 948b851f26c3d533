namespace Quenbrook.Playtest;

/// <summary>Takes a <see cref="TestGame"/> to the leaderboards and the clan chest.</summary>
internal static class BoardSteps
{
    extension(TestGame game)
    {
        /// <summary>The names on the ranking that shows, from the top down.</summary>
        public IEnumerable<string> RankedNames => game.Shown<RankRow>()
            .Where(row => row.GetAbove<ScrollView>() is not null).OrderByDescending(row => row.WorldPosition.Y).Select(row => row.Title);

        public TestGame OpenLeaderboards() => game.Tap("LeaderboardTab").Run(0.6f);

        public TestGame OpenClanChest() => game.Tap("ClanChestIcon").UntilPopup(eGamePopups.CLAN_CHEST_EVENT_POPUP).Run(0.3f);

        /// <summary>Loads the menu again, as after a level, so that it fetches the chest and the boards anew.</summary>
        public TestGame ReturnToMenu()
        {
            game.Host.MakeCurrent();
            MetaIngameDataBridge.LoadingMetaFromGame = true;
            return game.Load(SceneNames.Menu).UntilMenu();
        }

        /// <summary>Adds stars to the chest of the player's clan without winning them.</summary>
        public TestGame GiveChestStars(int stars)
        {
            var arrived = false;
            game.Host.Own<ClanChestEventManager>().UpdateClanChestStars(game.Clans.MyClan!.ClanId, stars, () => arrived = true);
            return game.Until(() => arrived);
        }

        /// <summary>Links a new Facebook or Google sign-in to the player, through the sign-in sheet.</summary>
        public TestGame SignIn(string name, Authentication_Type type = Authentication_Type.FACEBOOK)
        {
            game.Host.MakeCurrent();
            var signingIn = type == Authentication_Type.GOOGLE ? AuthenticationManager.Instance.GoogleAuthManager.LogIn() : Facebook();
            var user = game.Run(1).Type(name).Tap("Password").Type("pebbles").Tap("SignIn").Await(signingIn)!;
            var answered = false;
            BeamableManager.Instance.LoginAsync(user.userId, type, user.token, _ => answered = true);
            game.Until(() => answered);
            AuthenticationManager.Instance.FacebookAuthManager.GetFriends();
            return game.Run(1);

            static async Task<SignedInUser?> Facebook() => (await GameHost.Current.Get<IFacebook>().LogInAsync()).User;
        }
    }
}
