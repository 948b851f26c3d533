namespace Quenbrook;

/// <summary>The sign-in sheet. It has the game's own look and no provider's logo, so that nobody takes it for the real one.</summary>
internal sealed class SignInView : PopupFrame
{
    private readonly TextQuenbrook hint = Kit.Small();

    public SignInView(AuthThirdParty provider) : base(title: "strSignIn")
    {
        var warning = Kit.Body(size: 42).Coloured(Theme.Berry);
        warning.Show("strSignInNotReal", provider.ToString());
        hint.Show("strSignInHint", SignInRequest.MinPasswordLength);
        Password.Masked = true;
        Hero = Otter();
        Content = new Column(Theme.Gap)
        {
            Kit.Well(new Column(Theme.SmallGap) { warning, Kit.Small("strSignInAccount") }),
            new Column(Theme.SmallGap) { Field("art/kit/avatar-otter", UserName), Field("art/icons/lock", Password), hint }.Wide(),
            SignIn,
        };
    }

    public TextField UserName { get; } = Kit.NameField("strSignInName", SignInRequest.MaxNameLength).Named("UserName");

    public TextField Password { get; } = Kit.TextField("strSignInPassword", SignInRequest.MaxPasswordLength).Named("Password");

    public TextButton SignIn { get; } = Kit.Button("strSignIn").Named("SignIn");

    /// <summary>A field with a picture before it that says what goes in.</summary>
    private static Row Field(Sprite picture, TextField field) =>
        new Row(Theme.SmallGap) { Kit.Icon(picture, 100), field.Growing() }.Wide();

    public void ShowWrongPassword()
    {
        hint.Coloured(Theme.Berry).Show("strSignInWrong");
        Password.Refuse();
        Password.Focus();
    }

    /// <summary>Tells the player how long the server asks them to wait, to the minute.</summary>
    public void ShowTooManyAttempts(TimeSpan? wait)
    {
        var minutes = (int)Math.Ceiling((wait ?? TimeSpan.Zero).TotalMinutes);
        if (minutes > 1)
            hint.Coloured(Theme.Berry).Show("strSignInTooManyMinutes", minutes);
        else
            hint.Coloured(Theme.Berry).Show("strSignInTooMany");
    }

    public void ShowFailed() => hint.Coloured(Theme.Berry).Show("strSignInFailed");

    public void ShowNameRefused()
    {
        hint.Coloured(Theme.Berry).Show("strNameRefused");
        UserName.Refuse();
        UserName.Focus();
    }
}
