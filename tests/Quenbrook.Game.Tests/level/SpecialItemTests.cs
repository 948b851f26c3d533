/*
 * Checks which layers of a special item a hit removes and when the item counts towards its goal.
 * The two theories start a board from a cell template with a goal of nine, then read what is left
 * after a match or a dart. The last test builds a two-layer item by hand and hits it directly.
 */
namespace Quenbrook.Tests;

public sealed class SpecialItemTests
{
    [Theory]
    [InlineData("0", "SI_SINGLESTAGE", 0, 1)]
    [InlineData("1", "SI_SINGLESTAGE_PWUP", 1, 0)]
    [InlineData("2,2", "SI_MULTISTAGE", 2, 0)]
    [InlineData("3,2", "SI_MULTISTAGE_PWUP", 3, 0)]
    [InlineData("4,1", "SI_MULTISTAGE_HIDDEN", 0, 1)]
    [InlineData("9,1", "SI_MULTISTAGE_HIDDEN", 0, 0)]
    [InlineData("5,1", "SI_MULTISTAGE_HIDDEN_PWUP", 2, 0)]
    [InlineData("6", "SI_SINGLESTAGE_COLORED", 0, 1)]
    [InlineData("11", "SI_SINGLESTAGE_COLORED", 1, 0)]
    [InlineData("7,0,0", "SI_SINGLESTAGE_COLOR_CHANGING", 0, 1)]
    [InlineData("7,0,3", "SI_SINGLESTAGE_COLOR_CHANGING", 1, 0)]
    [InlineData("8,2", "SI_MULTISTAGE_COLORED", 2, 0)]
    public void A_match_of_colour_0_beside_it_takes_what_its_kind_allows(
        string template, string goal, int layersLeft, int collected)
    {
        using var game = ElementPlay.Start($"1,2:10,{template}", $"TARGETS {goal}:9");
        var special = game.ItemAt(1, 2).siInst!;

        // Template 0 ends with 8 left, so one was collected, and with no layers. The tuple is
        // evaluated left to right, so Match has run before the layers are counted.
        Assert.Equal((9 - collected, layersLeft), (game.Match().Left, special.layers.Count));
    }

    [Theory]
    [InlineData("1", "SI_SINGLESTAGE_PWUP")]
    [InlineData("5,1", "SI_MULTISTAGE_HIDDEN_PWUP")]
    [InlineData("15", "SI_SINGLESTAGE_COLORED")]
    public void A_dart_takes_the_kinds_that_shrug_off_a_match(string template, string goal)
    {
        using var game = ElementPlay.Start($"1,3:10,{template} 4,3:2,0", $"TARGETS {goal}:9");
        // Two columns lie between the dart and the special item, so the fall from 9 to 8 cannot
        // come from touching it.
        Assert.Equal(8, game.DoubleTapCell(4, 3).UntilSettled().Left);
    }

    [Fact]
    public void When_a_colour_picks_the_lower_of_two_layers_the_other_is_collected()
    {
        using var game = ElementPlay.Start("");
        var special = game.Level.GameField.Add(
            new SpecialItemPrefab(SpecialItemType.MultiStageColored) { layerEffect = new(), collectOnReveal = true });
        var upper = BoardArt.Moss(2);
        special.AddLayer(BoardArt.Moss(1), color: 4);
        special.AddLayer(upper, color: 2);

        // Colour 4 belongs to the layer added first, so the collected object must be the one of
        // colour 2 above it.
        Assert.True(special.ProcessSpecialItemHit(out _, byPowerup: false, matchClr: 4));
        Assert.Same(upper, special.GetSpecialCollectedGO());
    }
}
