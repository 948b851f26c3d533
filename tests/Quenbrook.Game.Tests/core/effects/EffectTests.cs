/*
 * Checks two random effects by running them often enough that a wrong choice of colour or clip
 * shows up.
 */
namespace Quenbrook.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Fireworks_never_take_the_last_colour_and_stop_when_hidden()
    {
        using var game = TestGame.AtLevel(5);
        var show = new FireworksSystem(0.1f, [Theme.Blue, Theme.Wood, Theme.Ink]).Stretched();
        game.Add(new Canvas { show });

        var seen = new HashSet<Colour>();
        for (var second = 0; second < 5; second++)
        {
            game.Run(1);
            // Tints are gathered after each second, since one look finds only the fireworks that
            // are there at that moment.
            seen.UnionWith(show.All<Image>().Select(firework => firework.Tint));
        }

        Assert.True(seen.SetEquals([Theme.Blue, Theme.Wood]));
        show.Active = false;
        game.Run(2);
        Assert.Empty(show.Children);
    }

    [Fact]
    public void Clips_are_drawn_by_weight()
    {
        using var game = TestGame.AtLevel(5);
        var player = new ClipPlayer(new Clip("rare", 1), new Clip("never", 1), new Clip("usual", 1));
        var effects = new EffectsHelper();
        game.Add(new Node { player, effects });

        var drawn = Enumerable.Range(0, 1000).Select(_ =>
        {
            effects.PlayAnimProb(new AnimProbList(["rare", "never", "usual"], [1, 0, 3]));
            return player.Current!.Name;
        }).ToList();

        Assert.DoesNotContain("never", drawn);
        // Weights 1, 0 and 3 make "rare" one draw in four, about 250 of 1000, while a weight of 0
        // must not be drawn at all.
        Assert.InRange(drawn.Count(name => name == "rare"), 200, 300);
    }
}
