/*
 * Checks which special a match creates and how crossing runs are grouped. The first two tests
 * swipe on a sketch and inspect the landing square right after the match, before a refill can hide
 * the result. The third colours a 3 by 3 area and asks CombineManager directly.
 */
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// Moving up into a row of four gives a vertical stripe, moving sideways into a column of four
    /// a horizontal one. Five in line give a rainbow, an L of five an explosive, and a line of five
    /// crossed by three a TNT. A plain match of three leaves the square empty, hence null.
    /// </summary>
    [Theory]
    [InlineData("aa.. / ..a.", "2,1 up", null)]
    [InlineData("aa.a / ..a.", "2,1 up", VERTICAL_STRIPPED)]
    [InlineData("...a / ..a. / ...a / ...a", "2,1 right", HORIZONTAL_STRIPPED)]
    [InlineData("aa.aa / ..a..", "2,1 up", RAINBOW)]
    [InlineData("aa.a / ..a. / ..a.", "3,0 left", EXPLOSIVE)]
    [InlineData("..a.. / aa.aa / ..a.. / ..a..", "2,0 down", TNT)]
    [InlineData("aa. / a.a", "2,1 left", FIRECRACKER)]
    public void A_match_leaves_its_special_where_the_piece_was_moved(string sketch, string swipe, ItemsTypes? expected)
    {
        using var game = TestGame.InLevel(sketch).Swipe(swipe);
        game.Until(() => game.Level.lastDraggedItem is not null);
        // The square is kept rather than the item, because the match destroys the item.
        var landing = game.Level.lastDraggedItem!.square;
        game.UntilMatched().Step();

        Assert.Equal(expected, landing.item?.currentType);
    }

    /// <summary>
    /// Each pair names a kind and its substitute. A line of five follows two pairs in turn, from
    /// rainbow through explosive to firecracker; a line of four stops after one. NONE leaves no
    /// special.
    /// </summary>
    [Theory]
    [InlineData("aa.aa / ..a..", "RAINBOW-EXPLOSIVE", EXPLOSIVE)]
    [InlineData("aa.aa / ..a..", "RAINBOW-EXPLOSIVE,EXPLOSIVE-FIRECRACKER", FIRECRACKER)]
    [InlineData("aa.a. / ..a..", "VERTICAL_STRIPPED-EXPLOSIVE,EXPLOSIVE-FIRECRACKER", EXPLOSIVE)]
    [InlineData("aa.a. / ..a..", "VERTICAL_STRIPPED-NONE", null)]
    public void A_disabled_special_falls_back(string sketch, string disabled, ItemsTypes? expected)
    {
        using var game = TestGame.InLevel(sketch, $"Disabled Powerups {disabled}");
        Assert.Equal(expected, game.Swipe("2,1 up").UntilMatched().Step().SquareAt(2, 0).item?.currentType);
    }

    /// <summary>
    /// The third pattern has seven a, but the merged group takes six of them.
    /// </summary>
    [Theory]
    [InlineData("aaa / ... / bbb", "3 3")]
    [InlineData(".a. / aaa / .a.", "5")]
    [InlineData("aa. / aaa / .aa", "6")]
    [InlineData("aa. / ..a / .a.", "")]
    public void Crossing_runs_merge_and_no_item_is_in_two_groups(string pattern, string groupSizes)
    {
        // The blocks in column 3 separate the tested area from the rest of the board.
        using var game = TestGame.InLevel("...O| / ...O. / ...O.");
        foreach (var (index, mark) in pattern.Replace(" / ", "").Index())
            game.ItemAt(index % 3, index / 3).SetColor(mark == '.' ? 2 + index % 4 : mark - 'a');

        var groups = new CombineManager(game.Level).GetCombine();
        Assert.Equal(groupSizes, string.Join(' ', groups.Select(group => group.Count)));
        Assert.Distinct(groups.SelectMany(group => group));
    }
}
