/*
 * Lays out the board only; FbLoginHandler supplies the clicks, the animation and the reward text.
 */
namespace Quenbrook;

/// <summary>A board that promises a reward for a Facebook login.</summary>
internal sealed class FbLoginView : PopupFrame
{
    public FbLoginView() : base(title: "strSaveProgress")
    {
        // Property initializers run before this body, so Reward and Login already exist here.
        Hero = Otter();
        Content = new Column(Theme.Gap)
        {
            Kit.Well(new Column(Theme.SmallGap) { Kit.Icon("art/rewards/gems-3", 260), Reward }),
            Login,
        };
    }

    public TextQuenbrook Reward { get; } = Kit.Body();

    public TextButton Login { get; } = Kit.Button("strFacebookLogin", Tone.Secondary).Wide();
}
