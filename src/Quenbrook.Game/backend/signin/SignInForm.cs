using System.Net;

namespace Quenbrook;

/// <summary>
/// One visit to the sign-in sheet. It ends with an account or when the player closes it; a sign-in that fails says why on
/// the sheet and keeps what was typed, for another try.
/// </summary>
internal sealed class SignInForm(SignInView view, Func<string, string, Task<SignedInUser>> signIn) : Behaviour
{
    private readonly TaskCompletionSource<SignedInUser?> outcome = new();
    private bool waiting;

    public Task<SignedInUser?> Outcome => outcome.Task;

    public void Cancel() => outcome.TrySetResult(null);

    protected override void OnCreate()
    {
        view.Close!.Clicked += Cancel;
        view.SignIn.Clicked += () => Submit().Forget();
        view.Password.Submitted += _ => Submit().Forget();
        view.UserName.Submitted += _ => After(Wait.NextFrame, view.Password.Focus);
        view.UserName.Changed += _ => ShowReadiness();
        view.Password.Changed += _ => ShowReadiness();
        ShowReadiness();
    }

    protected override void OnStart()
    {
        view.Panel.PopIn();
        view.UserName.Focus();
    }

    private void ShowReadiness() => view.SignIn.Interactable =
        !waiting && NameRules.Tidy(view.UserName.Text).Length > 0 && view.Password.Text.Length >= SignInRequest.MinPasswordLength;

    private async Task Submit()
    {
        if (!view.SignIn.Interactable)
            return;

        waiting = true;
        ShowReadiness();
        try
        {
            outcome.TrySetResult(await signIn(view.UserName.Text, view.Password.Text));
        }
        catch (BackendException error) when (error.Status == HttpStatusCode.Forbidden)
        {
            if (!Outcome.IsCompleted)
                view.ShowWrongPassword();
        }
        catch (BackendException error) when (error.Status == HttpStatusCode.BadRequest && !NameRules.AllowsSignInName(view.UserName.Text))
        {
            // A name taken before names were checked still signs in, so only the server can tell that this one is new.
            if (!Outcome.IsCompleted)
                view.ShowNameRefused();
        }
        catch (BackendException error) when (error.Status == HttpStatusCode.TooManyRequests)
        {
            Log.Warning($"Sign-in refused, 429: {error.Message}");
            if (!Outcome.IsCompleted)
                view.ShowTooManyAttempts(error.RetryAfter);
        }
        catch (BackendException error)
        {
            Log.Warning($"Sign-in failed{(error.Status is { } status ? $", {(int)status}" : "")}: {error.Message}");
            if (!Outcome.IsCompleted)
                view.ShowFailed();
        }

        waiting = false;
        ShowReadiness();
    }
}
