namespace Quenbrook.Playtest;

/// <summary>Follows the tutorials as a new player does: by what the otter and the hand show, without reading their scripts.</summary>
internal static class TutorialSteps
{
    private const string NewName = "Ann";

    extension(TestGame game)
    {
        /// <summary>A tutorial shows the player something to do.</summary>
        public bool IsGuided =>
            game.Shown<Widget>().Any(shown => shown is TutorialPointer or NarrationPanel or UserNamePanel);

        /// <summary>Steps until a tutorial shows something, and has finished saying it.</summary>
        public TestGame UntilGuided() => game
            .Until(() => game.IsGuided, 30, "a tutorial to show something")
            .Run(0.5f)
            .Until(() => game.Shown<TypingTextEffect>().All(typing => typing.IsTypingCompleted));

        /// <summary>Waits for the next thing that a tutorial shows, and does it.</summary>
        public TestGame FollowStep()
        {
            if (game.UntilGuided().Shown<UserNamePanel>().Any())
                return game.EnterName(NewName).Tap("UserNameContinue");
            if (game.Shown<TutorialPointer>().FirstOrDefault() is not { } hand)
                return game.TapAt(game.PixelOf(game.The<NarrationPanel>()));

            var spot = Viewport.Main.ScreenToPixel(hand.WorldPosition);
            if (TutorialPointer.Swipes.TryGetValue(hand.Gesture!, out var way))
                return game.Swipe(spot, Viewport.Main.ScreenToPixel(hand.WorldPosition + way * TutorialPointer.CellOnScreen));
            return hand.Gesture == TutorialPointer.DoubleTap ? game.TapAt(spot).TapAt(spot) : game.TapAt(spot);
        }

        /// <summary>Replaces the name that is on offer.</summary>
        public TestGame EnterName(string name)
        {
            game.The<UserNamePanel>().Field.Text = "";
            return game.Type(name);
        }

        /// <summary>Follows the lesson of the open level, if it has one, until the board is the player's own.</summary>
        public TestGame FollowLesson()
        {
            var lesson = game.UntilSettled().Host.Get<APFtueManager>();
            while (lesson.IsStepPending() && !game.UntilSettled().IsDecided)
            {
                var step = lesson.GetCurrStepData();
                game.FollowStep().Until(() => lesson.GetCurrStepData() != step, 3, "the lesson to go on");
            }
            return game;
        }

        /// <summary>Follows whatever the menu's tutorial shows, until it has led into a level or has nothing more to say.</summary>
        public TestGame FollowMenuTutorial()
        {
            while (true)
            {
                game.Until(() => game.IsGuided || IsOver() || AwaitsTap(), 30, "the tutorial to go on");
                if (IsOver())
                    return game;
                if (game.IsGuided)
                    game.FollowStep();
                else
                    game.TapAt(Viewport.Main.Pixels / 2).Run(0.5f);
            }

            bool IsOver() => FtueManager.Current is not { IsLive: true, CurrentStep: not FtueLevelComplete };

            bool AwaitsTap() => game.TopPopup == eGamePopups.STARS_COLLECTION;
        }
    }
}
