/*
 * Lays out the login choices; SocialAuthenticationPopup sets the captions of Facebook and Google
 * and handles their clicks.
 */
namespace Quenbrook;

/// <summary>Why to log in, and a button for each provider.</summary>
internal sealed class SocialAuthenticationView : PopupFrame
{
    public SocialAuthenticationView() : base(title: "strSaveProgress")
    {
        // The three buttons are made by property initializers, which run before this body.
        Hero = Otter();
        Content = new Column(Theme.Gap)
        {
            Kit.Well(new Column(Theme.SmallGap) { Kit.Icon("art/title/save-cloud", 220), Kit.Body("strSocialLoginDesc") }),
            new Column(Theme.SmallGap) { Facebook, Google, Apple }.Wide(),
        };
    }

    public TextButton Facebook { get; } = Kit.Button(tone: Tone.Secondary).Named("Facebook").Wide();

    public TextButton Google { get; } = Kit.Button(tone: Tone.Gold).Named("Google").Wide();

    /// <summary>
    /// Starts hidden, and the popup gives it neither caption nor click handler.
    /// </summary>
    public TextButton Apple { get; } = Kit.Button(tone: Tone.Special).Named("Apple").Wide().Hidden();
}
