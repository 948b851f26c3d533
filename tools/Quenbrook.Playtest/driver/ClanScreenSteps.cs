namespace Quenbrook.Playtest;

/// <summary>What a player does on the clan tab, with the pointer and the keyboard.</summary>
internal static class ClanScreenSteps
{
    extension(TestGame game)
    {
        public TestGame OpenClanTab() => game.Tap("ClanTab").Run(0.6f);

        /// <summary>Keeps the bonus popup from coming between the player and the chat.</summary>
        public TestGame WithJoiningBonusTaken()
        {
            game.Player.JoinClanBonusGiven();
            return game;
        }

        public TestGame Say(string text) => game.Tap("strWrite").Type(text).Press(Key.Enter).Run(0.4f);

        public TestGame SendSticker(string name) => game.Tap("Stickers").Run(0.2f).Tap(name).Run(0.4f);

        /// <summary>Opens the details of the only clan in the list that shows.</summary>
        public TestGame ViewClan() => game.Tap("strViewClan").UntilPopup(eGamePopups.CLAN_INFO_POPUP).Run(0.2f);

        public TestGame OpenMyClanInfo() => game.Tap("strMembers").Tap("ClanInfo").UntilPopup(eGamePopups.MY_CLAN_INFO_POPUP);
    }
}
