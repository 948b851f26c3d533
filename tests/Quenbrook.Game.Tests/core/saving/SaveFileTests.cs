/*
 * Covers the save file from its bytes up to what the player is told when it cannot be written. The
 * first tests use SaveFileWriter and SaveFileReader directly, on round trips, a hand-built file
 * and damaged bytes. The others run a whole game and contrast Restart and Quit, which save, with
 * Kill, which does not. The notice tests call Unwritable to make saving fail, provoke a save by a
 * forced sync or by minimising, and then follow UNSAVED_PROGRESS_POPUP over menus, timed levels
 * and the tutorial.
 */
using System.Text;

namespace Quenbrook.Tests;

public sealed class SaveFileTests
{
    /// <summary>
    /// The values cover the awkward cases: text outside ASCII, null as distinct from empty text,
    /// and a text too long for a short length prefix.
    /// </summary>
    private static readonly DataItem[] Entries =
    [
        new("CoinsCount", "150", isSync: true),
        new("PlayerName", "Zoë 水獺", isSync: false),
        new("Nothing", null, isSync: false),
        new("LevelSaveDataList", new string('x', 20_000), isSync: true),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Entries_come_back_as_they_were_written(int count) =>
        Assert.Equal(Entries[..count].Select(Fields), SaveFileReader.Read(SaveFileWriter.Write(Entries[..count])).Select(Fields));

    [Fact]
    public void A_save_from_another_library_with_spare_capacity_and_shared_strings_is_read()
    {
        // The text "3" is written once, with id 7, and the second entry only refers to that id;
        // both must read back as "3". Despite the spare capacity, just two entries may come back.
        var file = Bytes(
            Record(0, 1, -1, 1, 0), Record(12, 2), "Elsewhere, Version=0.0.0.0",
            Record(4, 1), "System.Collections.Generic.List`1[[DataItem, Elsewhere, Version=0.0.0.0]]",
            3, "_items", "_size", "_version",
            new byte[] { 4, 0, 0 }, "DataItem[]", 2, new byte[] { 8, 8 }, Record(9, 3), 2, 77,
            Record(7, 3), new byte[] { 0 }, 1, 4, new byte[] { 4 }, "DataItem", 2,
            Record(9, 4), Record(9, 5), new byte[] { 13, 2 },
            Record(5, 4), "DataItem", 3, "DataKey", "DataValue", "IsSync", new byte[] { 1, 1, 0, 1 }, 2,
            Record(6, 6), "Shovel", Record(6, 7), "3", new byte[] { 1 },
            Record(1, 5, 4), Record(6, 8), "Hand", Record(9, 7), new byte[] { 0, 11 });

        Assert.Equal([("Shovel", "3", true), ("Hand", "3", false)], SaveFileReader.Read(file).Select(Fields));
    }

    [Fact]
    public void Damage_anywhere_is_either_harmless_or_reported_as_a_bad_file()
    {
        // The long entry is left out because the loop reads the file eight times for each
        // position.
        var file = SaveFileWriter.Write(Entries[..3]);
        // An empty file counts as a save without entries, not as damage.
        Assert.Empty(SaveFileReader.Read([]));
        for (var at = 1; at < file.Length; at++)
        {
            // A file cut short at any point must be reported, never read as a shorter list.
            Assert.Throws<InvalidDataException>(() => SaveFileReader.Read(file[..at]));
            foreach (var wrong in new byte[] { 0, 1, 6, 9, 10, 127, 255 })
            {
                // One changed byte may still give a readable file, so no error is fine, but any
                // exception other than InvalidDataException fails. Xunit is spelled out because
                // this class has its own Record method.
                var error = Xunit.Record.Exception(() => SaveFileReader.Read([.. file[..at], wrong, .. file[(at + 1)..]]));
                Assert.True(error is null or InvalidDataException, $"{wrong} at {at}: {error}");
            }
        }
    }

    [Fact]
    public void A_foreign_file_is_set_aside_and_the_game_starts_afresh()
    {
        using var game = TestGame.Empty().ExpectError("save file cannot be read");
        // The file has to be in place before WithCoreServices, which loads the save.
        File.WriteAllText(Path.Combine(game.DataFolder, "data.bin"), "not a save");

        Assert.Equal(150, game.WithCoreServices().Player.CoinsCount);
        game.Quit();
        // The unreadable content is kept under another name, and the save made on quitting does
        // not touch it.
        Assert.Equal("not a save", File.ReadAllText(Path.Combine(game.DataFolder, "data.bin.damaged")));
    }

    [Fact]
    public void A_quit_saves_and_a_kill_leaves_the_last_save()
    {
        using var game = TestGame.AtLevel(7);
        game.Player.AddCoins(25);
        Assert.Equal(175, game.Restart().WithCoreServices().Player.CoinsCount);

        game.Player.AddCoins(25);
        // A half-written temporary file must not be taken for the save at the next start.
        File.WriteAllText(Path.Combine(game.DataFolder, "data.bin.tmp"), "half a sa");
        var player = game.Kill().Restart().WithCoreServices().Player;
        // The second 25 gems were added after the last save, so the kill loses them: 175, not 200.
        Assert.Equal((175, 7), (player.CoinsCount, player.CurrentMatchThreeLevel));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Not saved", "cannot be saved")]
    [InlineData(SystemLanguage.French, "Non sauvegardé", "ne peut pas être sauvegardée")]
    [InlineData(SystemLanguage.German, "Nicht gespeichert", "nicht gespeichert werden")]
    [InlineData(SystemLanguage.Spanish, "No guardado", "no se puede guardar")]
    internal void A_game_that_cannot_save_tells_the_player_once_in_their_language_and_ends_unsaved(
        SystemLanguage language, string title, string message)
    {
        using var game = TestGame.AtLevel(7).ExpectError("could not be saved");
        LanguageManager.Instance.ChangeLanguage(language);
        game.OpenMenu();
        Unwritable(game);

        // The forced sync makes the game try to save at once, which fails and brings the notice.
        game.Player.AddCoins(25, forceSync: true);
        game.UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP);
        var reason = Assert.Single(game.Texts, text => text.Contains(message, StringComparison.Ordinal));
        Assert.Contains("data.bin", reason, StringComparison.Ordinal);
        Assert.Contains(title, game.Texts);

        // Loading the menu again checks that a notice the player has confirmed does not return
        // with a new scene.
        game.Tap("Action").Until(() => game.TopPopup == eGamePopups.NONE).Load(SceneNames.Menu).UntilMenu();
        game.Player.AddCoins(25, forceSync: true);
        game.Minimise(TimeSpan.FromMinutes(1)).Run(2);
        Assert.Equal(eGamePopups.NONE, game.TopPopup);
        // Later failures are still logged although the popup stays away. The upper bound catches a
        // game that tries and logs at every frame.
        Assert.InRange(game.Logged.Count(entry => entry.Message.StartsWith("The game could not be saved", StringComparison.Ordinal)), 3, 10);

        game.Host.Quit();
        // The text about unsaved progress is available after quitting and names the file.
        Assert.Contains("data.bin", QuenbrookGame.UnsavedProgress(game.Host), StringComparison.Ordinal);
    }

    [Fact]
    public void A_notice_that_leaves_with_its_scene_comes_again_and_a_save_that_works_again_ends_cleanly()
    {
        using var game = TestGame.InMenu(7).ExpectError("could not be saved");
        Unwritable(game);
        game.Player.AddCoins(25, forceSync: true);
        game.UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP);

        // Here the popup vanishes with its scene before it was confirmed, so the player has to see
        // it again.
        game.Load(SceneNames.Menu).UntilMenu().UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP);

        // Removing the folder that blocks the file name lets the save on quitting succeed, and
        // null then means that nothing was lost.
        Directory.Delete(Path.Combine(game.DataFolder, "data.bin"));
        game.Host.Quit();
        Assert.Null(QuenbrookGame.UnsavedProgress(game.Host));
        Assert.Equal(175, game.Restart().WithCoreServices().Player.CoinsCount);
    }

    [Fact]
    public void The_notice_holds_the_clock_of_a_timed_level_while_the_player_reads_it()
    {
        using var game = TestGame.InLevel("aa.a / .... / bb.b", "LIMIT 1/60").ExpectError("could not be saved");
        game.Swipe(Boards.TheMove).UntilSettled();
        Unwritable(game);

        // Minimising triggers a save, so the notice appears without any change to the profile.
        game.Minimise(TimeSpan.FromSeconds(5)).UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP);
        var left = game.Level.Limit;
        Assert.Equal(left, game.Run(10).Level.Limit);

        game.Tap("Action").Until(() => game.TopPopup == eGamePopups.NONE).Run(3);
        Assert.Equal((GameState.Playing, false), (game.Level.GameStatus, game.Level.Scene.IsPanelShown));
        // The clock resumes with the level: three seconds of play take about 3 off the limit, with
        // 1 to spare either way.
        Assert.InRange(game.Level.Limit, left - 4, left - 2);
    }

    [Fact]
    public void The_notice_holds_a_timed_level_that_goes_back_into_play_behind_it()
    {
        using var game = TestGame.InLevel("aa.a / ???? / ???? / ????", "LIMIT 1/60").ExpectError("could not be saved");
        game.Swipe(Boards.TheMove).UntilSettled();
        foreach (var item in game.Level.Queries.GetItems())
            item.SetColor((item.square.col + 2 * item.square.row) % 5);
        // Going back into play makes the level look for moves; finding none, it enters RegenLevel.
        game.Level.gameStatus = GameState.Playing;
        game.UntilState(GameState.RegenLevel);
        Unwritable(game);

        game.Minimise(TimeSpan.FromSeconds(1)).UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP);
        var left = game.Level.Limit;
        // The level finishes regenerating behind the notice and must land in Pause, not in Playing
        // with a running clock.
        Assert.Equal((GameState.Pause, left), (game.Run(10).Level.GameStatus, game.Level.Limit));

        game.Tap("Action").Until(() => game.TopPopup == eGamePopups.NONE).UntilSettled();
        Assert.Equal((GameState.Playing, 1f), (game.Level.GameStatus, Time.Scale));
    }

    [Fact]
    public void The_notice_comes_above_the_tutorial_and_the_tutorial_goes_on_after_it()
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new() { Server = server }).ExpectError("could not be saved").Tap("Play", patience: 30);
        Assert.True(new AutoPlayer(game.UntilLevel()).PlayToTheEnd());
        // The wait for the win is evaluated before the argument, so the six seconds for the reward
        // view start only after it.
        game.UntilState(GameState.Win).Tap(game.Run(6).The<LevelRewardView>().Collect).UntilMenu();
        Unwritable(game);

        game.Minimise(TimeSpan.FromSeconds(2)).UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP).Run(2);
        game.Tap("Action").Until(() => game.TopPopup == eGamePopups.NONE).FollowMenuTutorial();
        Assert.Equal(2, game.UntilLevel().Level.currentLevel);
    }

    [Fact]
    public void A_popup_forced_over_the_notice_is_in_front_of_it_and_closes_first()
    {
        using var game = TestGame.InMenu(7).ExpectError("could not be saved");
        Unwritable(game);
        game.Player.AddCoins(25, forceSync: true);
        game.UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP).Run(1);

        PopupManager.Instance.OpenPopup(eGamePopups.NO_INTERNET_POPUP, forceOpen: true);
        var forced = game.UntilPopup(eGamePopups.NO_INTERNET_POPUP).Run(1).Host.Get<PopupManager>().TopPopup()!.Node;
        // Both open popups may have a button named Action, so the search is limited to the node of
        // the forced one.
        game.Tap(forced.All<Node>().Single(node => node.Name == "Action").All<Control>().First(control => control.IsLive));
        game.UntilPopup(eGamePopups.UNSAVED_PROGRESS_POPUP).Run(1).Tap("Action").UntilPopup(eGamePopups.NONE, limit: 3);
    }

    /// <summary>
    /// A folder takes the place of the save file, so writing data.bin fails until the folder is
    /// deleted. File.Delete does not mind a missing file, but the data folder must exist.
    /// </summary>
    private static void Unwritable(TestGame game)
    {
        var save = Path.Combine(game.DataFolder, "data.bin");
        File.Delete(save);
        Directory.CreateDirectory(save);
    }

    private static (string, string?, bool) Fields(DataItem entry) => (entry.DataKey, entry.DataValue, entry.IsSync);

    /// <summary>
    /// Gives the kind byte followed by four bytes for each field.
    /// </summary>
    private static byte[] Record(byte kind, params int[] fields) => [kind, .. fields.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// Numbers become four bytes and texts get a single length byte. That length counts characters
    /// while the content is UTF-8, so texts must be short and plain ASCII. Any other part has to be
    /// a byte array, or the cast throws.
    /// </summary>
    private static byte[] Bytes(params object[] parts) =>
    [
        .. parts.SelectMany(part => part switch
        {
            int number => BitConverter.GetBytes(number),
            string text => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)],
            _ => (byte[])part,
        }),
    ];
}
