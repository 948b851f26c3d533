/*
 * Checks what the special items clear, alone and in pairs, and the rules that protect items from a
 * blast. Most tests place a pair in the middle of a 9 by 9 board with Around and swipe it to the
 * right, so that the dragged item heads for the centre cell 4,4. ClearedBy lists the items lost
 * before the first fall, which keeps later cascades out of the numbers. Tests that look at the end
 * state wait with UntilSettled instead.
 */
namespace Quenbrook.Tests;

public sealed class SpecialTests
{
    /// <summary>
    /// The numbers are items lost on a 9 by 9 board. A stripe takes a line of 9, a crossing row and
    /// column take 9 + 9 - 1 = 17 because they share a cell, and two rainbows take the whole 81.
    /// </summary>
    [Theory]
    [InlineData("|.", 9)]
    [InlineData("-.", 9)]
    [InlineData("!.", 5)]
    [InlineData("*.", 21)]
    [InlineData("T.", 21)]
    [InlineData("!!", 13)]
    [InlineData("!-", 17)]
    [InlineData("|-", 17)]
    [InlineData("*|", 45)]
    [InlineData("*!", 37)]
    [InlineData("**", 45)]
    [InlineData("T!", 37)]
    [InlineData("T-", 49)]
    [InlineData("T*", 49)]
    [InlineData("@@", 81)]
    public void A_swapped_special_or_pair_clears_its_area(string pair, int cleared)
    {
        using var game = Around(pair);
        // The swipe starts on the left item of the pair, at column 3 of row 4.
        Assert.Equal(cleared, ClearedBy(game, () => game.Swipe("3,4 right")).Count);
        Assert.Equal(19, game.UntilSettled().Level.Limit);
    }

    [Theory]
    [InlineData("LIMIT 0/20")]
    [InlineData("LIMIT 1/60")]
    public void Every_pair_goes_off_among_obstacles_and_leaves_a_sound_board(string limit)
    {
        const string specials = "|-*!T@";
        // Pairs a special with itself and with those after it, so 6 specials give 6 + 5 + 4 + 3 +
        // 2 + 1 = 21 pairs without repeating one in reverse.
        foreach (var pair in specials.SelectMany((first, i) => specials[i..].Select(second => $"{first}{second}")))
        {
            using var game = TestGame.InLevel($"....... / .2.=.#. / .IA.3.. / .={pair}1O. / ..=B... / .O..=5.", limit);
            // Held from before the swipe, because the squares will have other items by the time
            // the board settles.
            Item[] swapped = [game.ItemAt(2, 3), game.ItemAt(3, 3)];
            game.Swipe("2,3 right").UntilSettled();

            Assert.All(swapped, item => Assert.True(item.bDestroyed, pair));
            // The crate at 4,3 touches the pair, so a blast has to open its square. Pairs with a
            // rainbow are let off.
            Assert.True(pair.Contains('@') || game.SquareAt(4, 3).CanGoInto(), $"{pair} left the crate beside it");
            Assert.Empty(new Invariants(game).Violations());
        }
    }

    [Fact]
    public void A_pair_of_TNT_clears_its_box_a_second_time_after_the_refill()
    {
        using var game = Around("TT");
        var first = ClearedBy(game, () => game.Swipe("3,4 right"));
        game.Until(() => game.Level.Cascade.postFallDownCoroutine is null).Step();

        // The survivor has fallen to the bottom of its box, so the board's edge cuts two rows from the second one.
        Assert.Equal(48, first.Count);
        // The box is 7 by 7, and the first blast takes 49 less the surviving TNT. That one falls
        // from row 4 to row 7, where its box would span rows 4 to 10. The board ends at row 8,
        // which leaves 5 rows of 7, or 35 squares.
        Assert.InRange(game.Level.LC.squaresArray.Count(square => square.item is null), 35, 49);
        Assert.DoesNotContain(game.UntilSettled().Level.Queries.GetItems(), item => item.currentType == ItemsTypes.TNT);
    }

    [Fact]
    public void A_rainbow_takes_the_colour_that_it_is_swapped_with()
    {
        using var game = TestGame.InLevel("a...b / .@a.. / b...a / ..b.b");
        var cleared = ClearedBy(game, () => game.Swipe("1,1 right"));
        // The rainbow is lost as well, so the filter on NONE leaves the three plain items of
        // colour 0.
        Assert.Equal([0, 0, 0], cleared.Where(item => item.currentType == ItemsTypes.NONE).Select(item => item.COLOR));
    }

    [Theory]
    [InlineData('|')]
    [InlineData('!')]
    [InlineData('*')]
    [InlineData('T')]
    public void A_rainbow_copies_a_special_onto_the_commonest_colour(char special)
    {
        using var game = TestGame.InLevel($"a.a.a.a / .a.a.a. / ..@{special}... / a.a.a.a");
        // Read before the swipe, while the special is still in its place.
        var kind = game.ItemAt(3, 2).currentType;
        var cleared = ClearedBy(game, () => game.Swipe("2,2 right"));

        var copies = cleared.Count(item => item.currentType == kind
            || (special == '|' && item.currentType == ItemsTypes.HORIZONTAL_STRIPPED));
        // The sketch has 4 + 3 + 4 = 11 items of colour a, and the special itself makes 12. Copies
        // of a stripe may lie either way, so both kinds are counted.
        Assert.Equal(11 + 1, copies);
        game.UntilSettled();
    }

    [Theory]
    [InlineData("@|")]
    [InlineData("|@")]
    public void Whichever_is_dragged_the_rainbow_ends_on_the_target_and_its_partner_on_the_origin(string pair)
    {
        using var game = Around(pair);
        var specials = game.Level.Queries.GetItems().FindAll(item => item.currentType != ItemsTypes.NONE);
        game.Swipe("3,4 right").Until(() => specials.TrueForAll(item => item.bDestroyed));

        // Sorting by type puts the stripe before the rainbow, so the columns read partner on 3,
        // rainbow on 4, even when the stripe was the one dragged.
        Assert.Equal([3, 4], specials.OrderBy(item => item.currentType).Select(item => item.square.col));
        Assert.All(specials, item => Assert.Equal(item.square.Position, item.Position));
    }

    /// <summary>
    /// The firecracker ends on column 4 when it is dragged and on column 3 when the stripe pushes
    /// it back.
    /// </summary>
    [Theory]
    [InlineData("!|", 4)]
    [InlineData("|!", 3)]
    public void A_firecracker_and_a_stripe_flare_up_where_the_firecracker_ends(string pair, int col)
    {
        using var game = Around(pair);
        game.Swipe("3,4 right").Until(() => FlareOf(CombinationEffects.FirecrackerStripe) is not null);
        Assert.Equal(game.SquareAt(col, 4).Position, FlareOf(CombinationEffects.FirecrackerStripe)!.Position);

        Effect? FlareOf(EffectTemplate template) =>
            game.Level.Scene.Descendants().OfType<Effect>().FirstOrDefault(effect => effect.Template == template);
    }

    [Fact]
    public void A_special_cannot_be_destroyed_in_the_combo_that_formed_it()
    {
        using var game = TestGame.InLevel("a.... / a.... / .a... / a....");
        // The swipe completes four in column 0, which leaves a horizontal stripe at 0,2.
        game.Swipe("1,2 left").Until(() => game.SquareAt(0, 2).item?.currentType == ItemsTypes.HORIZONTAL_STRIPPED);
        var formed = game.ItemAt(0, 2);
        // Forgets the last hit on the square, so that the square's own record cannot be what stops
        // the destruction.
        formed.square.ClearLastHitMoveID();
        formed.DestroyItem(byPowerup: true);
        Assert.False(formed.Destroying);
    }

    [Fact]
    public void A_blast_sets_off_specials_opens_cages_and_spares_ingredients()
    {
        using var game = TestGame.InLevel("..... / -AI2| / .....");
        var cleared = ClearedBy(game, () => game.DoubleTapCell(0, 1));

        // The blast runs along row 1 and sets off the stripe at its end, which adds column 4. The
        // caged item and the ingredient stay.
        Assert.Equal(["0,1", "4,0", "4,1", "4,2"], cleared.Select(item => $"{item.square.col},{item.square.row}").Order());
        Assert.Equal((SquareTypes.EMPTY, 1), (game.SquareAt(1, 1).type, game.SquareAt(3, 1).block.Count));
    }

    [Fact]
    public void Effects_clear_themselves_away()
    {
        using var game = Around("@*");
        game.Swipe("3,4 right").UntilSettled().Run(2);
        // An Effect or RainbowRay fails the test by being in the scene at all, but an ItemExplB
        // may stay there if it is inactive.
        Assert.DoesNotContain(game.Level.Scene.Descendants(), node => node is Effect or RainbowRay or ItemExplB { Active: true });
    }

    /// <summary>A board of 9 by 9 with the pair in it, so that a swipe to the right ends in the middle.</summary>
    private static TestGame Around(string pair) =>
        TestGame.InLevel(string.Join('/', Enumerable.Range(0, 9).Select(row => row == 4 ? $"...{pair}...." : ".........")));

    /// <summary>The items that are gone when the first fall begins.</summary>
    private static List<Item> ClearedBy(TestGame game, Action move)
    {
        // Listed before the move, so that items from the refill cannot be counted.
        var items = game.Level.Queries.GetItems();
        move();
        game.Until(() => !game.Level.Activity.IsAllItemsFallDown());
        return items.FindAll(item => item.bDestroyed);
    }
}
