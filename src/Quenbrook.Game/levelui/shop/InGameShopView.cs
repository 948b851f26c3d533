/*
 * Holds the pack list on the board and, separately in a safe area, a top bar that starts out of
 * place. InGameShop slides the bar in when it sets up its data and out again when it closes.
 */
namespace Quenbrook;

/// <summary>The packs on a tall board, under the player's lives and gems.</summary>
internal sealed class InGameShopView : PopupFrame
{
    private const float SlideSeconds = 0.2f;

    public InGameShopView() : base("strShop", width: 1040)
    {
        Board.Padded(64, 116, 64, 100).Height = 1540;
        Panel.Padded(0, TopBarView.BarHeight - 60, 0, 0);
        Content = Packs;
        TopPanel.ShowCountsOnly(true);
        Add(new SafeArea { TopPanel });
    }

    public PackList Packs { get; } = new();

    public TopBarView TopPanel { get; } = new() { Position = Stowed };

    /// <summary>
    /// Two bar heights away from the resting place at zero; it is both the starting position and
    /// the target when hiding.
    /// </summary>
    private static Vector2 Stowed => new(0, 2 * TopBarView.BarHeight);

    public void SlideTopPanel(bool shown) => TopPanel.MoveTo(shown ? Vector2.Zero : Stowed, SlideSeconds).InRealTime();
}
