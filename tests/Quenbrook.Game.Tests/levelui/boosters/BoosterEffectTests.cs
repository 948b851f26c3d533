/*
 * Checks what boosters do to the board, the clock and the outcome of a level. Boards are drawn as
 * text sketches, a booster is used on a cell, and the test waits for a state such as falling,
 * settled or won before it reads the squares. Tests of the meteor shower set its tuning after the
 * level opens and before the booster is used, to pin where the meteors land or when they start.
 */
namespace Quenbrook.Tests;

public sealed class BoosterEffectTests
{
    private const string Board = "..... / ..... / ..... / ....|";

    [Theory]
    [InlineData(BoostType.ClearRowLR, "1,1 2,1 3,1")]
    [InlineData(BoostType.ClearRowRL, "3,1 2,1 1,1")]
    [InlineData(BoostType.ClearColTB, "2,0 2,1 2,2 2,3")]
    [InlineData(BoostType.ClearColBT, "2,3 2,2 2,1 2,0")]
    public void A_sweep_takes_its_whole_line_in_order(BoostType kind, string expected)
    {
        using var game = TestGame.Empty().OpenWithBoosters("..... / #...# / ..... / ....|");
        var taken = new List<string>();
        foreach (var item in game.Level.Queries.GetItems())
            item.Destroyed += () => taken.Add($"{item.square.col},{item.square.row}");

        game.Level.Boosters.ActivatedBoost = kind;
        // Waiting ends as soon as items start to fall, which keeps anything destroyed after the
        // sweep out of the list.
        game.TapCell(2, 1).Until(() => game.Level.bFallDownInProgress);
        Assert.Equal(expected, string.Join(' ', taken));
    }

    [Theory]
    [InlineData(BoostType.ClearRowLR, true, false)]
    [InlineData(BoostType.ClearColTB, false, true)]
    [InlineData(BoostType.MeteorShower, true, true)]
    public void A_wall_that_a_booster_breaks_no_longer_parts_its_squares(BoostType kind, bool left, bool top)
    {
        // An item would take all its walls along, whatever destroyed it.
        const string Crate = "..... / ..... / ..5.. / ....|";
        using var game = TestGame.Empty()
            .OpenWithBoosters(Crate, "TotalPartitionSets 1", "PartitionSet 0 1 | [(1,2)-(2,2)] [(2,1)-(2,2)]");
        // One offset of (0, 0) and one square to hit put the single meteor on the tapped square.
        game.Level.Tuning.MSS = new() { aoe = [(0, 0)], nSquaresToHit = 1 };
        game.UseBooster(kind, 2, 2).Until(() => !BoostAnimation.bIsActive);

        var square = game.SquareAt(2, 2);
        // A row sweep removes the left wall and keeps the top one, a column sweep does the
        // reverse, and a meteor removes both.
        Assert.Equal((left, top), (square.partitionLeft is null, square.partitionTop is null));
        // The wall must also be gone for the manager that decides on moves, and not just for the
        // square that held it.
        Assert.Equal((left, top), (IsOpenTo(square.sqLeft!), IsOpenTo(square.sqAbove!)));

        bool IsOpenTo(Square neighbour) => PartitionManager.inst.CanItemMove(neighbour, square, switching: true);
    }

    [Fact]
    public void A_special_under_the_shovel_hits_squares_that_the_last_move_hit()
    {
        using var game = TestGame.Empty().OpenWithBoosters("-...2 / -.... / ....|");
        game.DoubleTapCell(0, 0).UntilSettled();
        // The first sweep hit 4,0 and left it without an item. Turning a new item into a striped
        // one by hand starts no move, so the shovel's sweep meets a square last hit in the
        // previous move and must still be able to hit it.
        game.Level.Boosters.Placement.Turn(game.ItemAt(0, 0), ItemsTypes.HORIZONTAL_STRIPPED, bUpdatePLUODelta: false);
        Assert.Null(game.Run(1).SquareAt(4, 0).item);

        game.UseBooster(BoostType.Shovel, 0, 0).UntilSettled();
        Assert.NotNull(game.SquareAt(4, 0).item);
    }

    [Fact]
    public void Meteors_come_back_to_the_tapped_square_when_all_others_are_passed_over()
    {
        using var game = TestGame.Empty().OpenWithBoosters("222#. / 232#. / 222#|", "TARGETS SOLID_BLOCK:19");
        // The goal of 19 is the eight 2s and the 3 added up, so the squares around the tapped one
        // hold goal blocks too. With a probability of 0 they are passed over, and the meteors must
        // fall back on the centre, which ends empty while its neighbour stays solid.
        game.Level.Tuning.MSS = new() { radius = 1, nSquaresToHit = 3, probForSqsWithTarget = 0 };
        game.UseBooster(BoostType.MeteorShower, 1, 1).UntilSettled();
        Assert.Equal((SquareTypes.EMPTY, SquareTypes.SOLIDBLOCK), (game.SquareAt(1, 1).type, game.SquareAt(0, 1).type));
    }

    [Fact]
    public void A_shower_whose_meteor_never_lands_gives_up_waiting_after_ten_seconds()
    {
        using var game = TestGame.Empty().OpenWithBoosters(Board);
        game.Level.Tuning.MSS = new() { aoe = [(0, 0)], nSquaresToHit = 1 };
        // The meteor is destroyed as soon as it appears, so its landing can never end the effect.
        game.UseBooster(BoostType.MeteorShower, 2, 2).Until(() => game.Shown<Meteor>().Any()).The<Meteor>().Destroy();

        // Dragging is still blocked after 9 seconds and the effect must end within 2 more, which
        // brackets the ten-second limit.
        Assert.True(game.Run(9).Level.DragBlocked);
        game.Until(() => !BoostAnimation.bIsActive, limit: 2).UntilSettled();
        Assert.False(game.Level.DragBlocked);
    }

    [Fact]
    public void An_effect_holds_the_clock_but_not_beyond_its_level()
    {
        using var game = TestGame.Empty().OpenWithBoosters(Board, "LIMIT 1/60").Run(3).DoubleTapCell(4, 3).UntilSettled();
        // A start delay of 30 keeps the effect active throughout the reading, so an unchanged
        // limit shows that the clock is held.
        game.Level.Tuning.MSS = new() { delayShowerStart = (30, 30) };
        var seconds = game.UseBooster(BoostType.MeteorShower, 2, 2).Level.Limit;
        Assert.Equal(seconds, game.Run(3).Level.Limit);

        // The next level opens while that effect is still waiting. If its hold carried over, the
        // new clock would stay at 60 and not fall to 58 or below.
        game.OpenWithBoosters(Board, "LIMIT 1/60").Run(3).DoubleTapCell(4, 3).Run(3);
        Assert.InRange(game.Level.Limit, 1, 58);
    }

    [Theory]
    [InlineData(BoostType.Shovel)]
    [InlineData(BoostType.ClearRowLR)]
    [InlineData(BoostType.MeteorShower)]
    public void A_booster_can_win_the_level(BoostType kind)
    {
        using var game = TestGame.Empty().OpenWithBoosters("....| / .T1.. / .....", "TARGETS SOLID_BLOCK:1", "LIMIT 0/2");
        // No match is made here, so the booster's own hit has to lead to the win.
        game.UseBooster(kind, 2, 1).UntilState(GameState.Win);
    }
}
