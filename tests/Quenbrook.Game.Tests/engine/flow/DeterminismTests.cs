/*
 * Plays one move on a partly random board to rest and compares the final colours, score and frame
 * number. Equal seeds must agree even if one run is drawn, so drawing may not disturb the game.
 */
namespace Quenbrook.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_seed_gives_the_same_game_whether_or_not_it_is_drawn()
    {
        var game = Play(seed: 7, drawn: false);
        Assert.Equal(game, Play(seed: 7, drawn: true));
        // A different seed must change the outcome, or the equality above would prove nothing.
        Assert.NotEqual(game, Play(seed: 8, drawn: false));
    }

    private static (string Board, int Score, long Frame) Play(int seed, bool drawn)
    {
        var text = BoardSketch.ToLevelText("?????? / ?@*??? / ?????? / ???-?? / ?????? / M?!??2");
        using var game = TestGame.InLevelText(text, new TestSetup { Seed = seed });
        using var renderer = new Renderer(game.Host);
        game.Swipe("1,1 right");
        while (!game.Run(0.5f).IsSettled)
        {
            if (drawn)
                renderer.DrawPng(270, 480);
        }

        return (game.Colours, LevelManager.Score, Time.Frame);
    }
}
