/*
 * Each AskAsync call builds a fresh view and form on its own canvas, waits for the form's outcome,
 * then destroys the canvas. The back key, checked every frame, cancels the newest form.
 */
namespace Quenbrook;

/// <summary>Asks for the name and password of a sign-in account, above everything else and also at time scale 0.</summary>
internal sealed class SignInSheet : ISignInSheet
{
    private readonly GameHost host;
    private SignInForm? form;

    public SignInSheet(GameHost host)
    {
        this.host = host;
        host.EveryFrame(FramePhase.Input, TakeBackKey);
    }

    public async Task<SignedInUser?> AskAsync(AuthThirdParty provider, Func<string, string, Task<SignedInUser>> signIn)
    {
        // Ends an earlier visit with null, so its caller is not left waiting behind the new sheet.
        form?.Cancel();
        var view = new SignInView(provider);
        var asking = form = view.Add(new SignInForm(view, signIn));
        var canvas = host.Scenes.Persistent.Add(new Canvas(ProcessingPanel.CanvasOrder + 1) { view });
        try
        {
            return await asking.Outcome;
        }
        finally
        {
            canvas.Destroy();
        }
    }

    private void TakeBackKey()
    {
        // The field keeps the last form after its visit, hence the check that it still exists.
        if (!form.Exists() || !host.Input.BackPressed)
            return;
        host.Input.ConsumeBack();
        form.Cancel();
    }
}
