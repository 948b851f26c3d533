/*
 * Keeps the current step of the menu's tutorial, and marks an unforced lesson complete after a
 * delay, provided that this behaviour is still live by then.
 */
namespace Quenbrook;

/// <summary>Runs the menu's tutorial.</summary>
internal sealed class FtueManager : Behaviour
{
    public static FtueManager? Current => GameHost.Current.Find<FtueManager>();

    public FTUEStepData? CurrentStep { get; set; }

    public IEnumerator<Wait> InitUnforcedEvent(eUnforcedFtueEvent lesson, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        if (IsLive)
            LocalDataManager.Instance.UserData.UnforcedFtueEventComplete(lesson);
    }

    protected override void OnCreate() => RegisterAs<FtueManager>();
}
