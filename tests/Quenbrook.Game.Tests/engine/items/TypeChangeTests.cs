/*
 * Checks that an item changes its kind in two stages: nextType holds the wish, and ChangeType
 * carries it out.
 */
namespace Quenbrook.Tests;

public sealed class TypeChangeTests
{
    [Theory]
    [InlineData(false, ItemsTypes.TNT)]
    [InlineData(true, ItemsTypes.NONE)]
    internal void An_item_takes_its_pending_kind_unless_that_is_withdrawn_in_time(bool withdrawn, ItemsTypes expected)
    {
        using var game = TestGame.InLevel("|. / ..");
        var item = game.ItemAt(1, 1);
        item.nextType = ItemsTypes.TNT;
        item.ChangeType();
        // ChangeType has already been called here. Clearing nextType before the next step still
        // cancels the change, so the kind is read late.
        if (withdrawn)
            item.nextType = ItemsTypes.NONE;
        game.Step();

        Assert.Equal((expected, ItemsTypes.NONE), (item.currentType, item.nextType));
        // The picture has to match the kind in both cases, also after a withdrawal.
        Assert.Equal(ItemArt.GetSprite(item.COLOR, expected), item.Look.sprRenderer.Sprite);
    }

    [Fact]
    public void A_change_that_fails_is_reported_and_leaves_the_item_as_it_was()
    {
        using var game = TestGame.InLevel("|. / ..");
        game.ExpectError("NullReferenceException");
        var item = game.ItemAt(1, 1);
        (item.nextType, item.square) = (ItemsTypes.TNT, null!);
        // The missing square makes the change throw. The error is reported under the name checked
        // below, and the item keeps its kind.
        item.ChangeType(allowDetonationInCurrFall: true);

        var report = Assert.Single(game.Step().Analytics, entry => entry is { Service: "analytics", Name: "event_report_issue" });
        Assert.Equal("Item-ChangeType", report["issue_name"]);
        Assert.Equal(ItemsTypes.NONE, item.currentType);
    }
}
