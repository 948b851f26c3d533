namespace Quenbrook;

/// <summary>The otter and its speech bubble, on a clear button as large as the screen.</summary>
internal sealed class NarrationPanel : Button
{
    private const float OtterSize = 370;

    private readonly Image otter = Kit.Icon("art/kit/otter-guide", OtterSize).Margined(right: -24);
    private readonly Pill prompt = Kit.Pill("strTapToContinue", Tone.Secondary, 60).Pinned(Anchors.Bottom, 0, 6);
    private readonly Image bubble;
    private readonly Row characterPanel;

    public NarrationPanel()
    {
        (Stretch, Active) = (Axes.Both, false);
        var tail = new Image("art/tutorial/bubble-tail").Pinned(Anchors.Left, -14, 10);
        bubble = Kit.Bubble(Text.Stretched().LeftAligned(), tail, prompt).Sized(696, 300);
        bubble.Pivot = Anchors.Left;
        characterPanel = new Row { otter, bubble };
        Add(new SafeArea { characterPanel });
    }

    /// <summary>Literal, since it may hold the player's name.</summary>
    public TextQuenbrook Text { get; } = new TextQuenbrook(Theme.Body with { Colour = Theme.Ink }) { Literal = true }.Wrapping();

    /// <param name="position">"Top", "Middle" or "Bottom". Anything else is the middle.</param>
    /// <param name="tapGoesOn">Whether to say that a tap anywhere continues.</param>
    public void Show(string position, bool tapGoesOn)
    {
        (characterPanel.Anchor, characterPanel.Offset) = position switch
        {
            "Top" => (Anchors.Top, new Vector2(0, -276)),
            "Bottom" => (Anchors.Bottom, new Vector2(0, 230)),
            _ => (Anchors.Centre, Vector2.Zero),
        };
        (Active, prompt.Active) = (true, tapGoesOn);
        otter.PopIn();
        bubble.PopIn(delay: 0.06f);
    }
}
