/*
 * Turns tables of levels and step counts into one shot for each tutorial step. Each of these shots
 * replays its tutorial from the start up to its own step, so none relies on another having run.
 * The cards have no steps: their level is opened and the game waits for the pause state.
 */
namespace Quenbrook.Playtest;

/// <summary>Every step of the lessons and of the menu's tutorial, and the cards with which levels open.</summary>
internal sealed class TutorialAlbum : IAlbum
{
    /// <summary>
    /// The pair (1, 3) yields tutorial-lesson-01-1 to tutorial-lesson-01-3.
    /// </summary>
    private static readonly (int Level, int Steps)[] Lessons =
        [(1, 3), (2, 2), (3, 2), (4, 3), (5, 3), (6, 1), (7, 3), (13, 3), (17, 3), (23, 3), (28, 3)];

    private static readonly (int Level, int Steps)[] Stages = [(1, 2), (2, 4), (3, 2)];

    private static readonly int[] Cards = [8, 10, 18, 22, 43];

    public IEnumerable<Shot> Shots =>
    [
        .. Lessons.SelectMany(lesson => Steps("lesson", lesson.Level, lesson.Steps, game => game.OpenLevel(lesson.Level))),
        .. Stages.SelectMany(stage => Steps("menu", stage.Level, stage.Steps, game => game.OpenMenu())),
        .. Steps("quests", 9, 2, game => game.OpenMenu().OpenQuests()).Select(shot => shot with { Online = true }),
        .. Cards.Select(level =>
            new Shot($"tutorial-card-{level:00}", game => game.OpenLevel(level).UntilState(GameState.Pause)) { Level = level }),
    ];

    private static IEnumerable<Shot> Steps(string name, int level, int count, Action<TestGame> open) =>
        Enumerable.Range(0, count).Select(done => new Shot($"tutorial-{name}-{level:00}-{done + 1}", game =>
        {
            open(game.WithProfile(level, tutorials: true));
            // Follows the steps before the pictured one: none for the first shot, two for the
            // third.
            for (var step = 0; step < done; step++)
                game.FollowStep();
            game.UntilGuided();
        })
        { Level = level });
}
