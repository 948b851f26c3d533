namespace Quenbrook;

/// <summary>Takes the events of a world panel's "Unlock" clip in the <see cref="MapScreen"/>.</summary>
internal sealed class FactoryMapPanelHandler : Behaviour
{
    public static void SoundSteps() => SoundBase.PlayOneShot(Sounds.pathUnlock);

    public static void SoundLock() => SoundBase.PlayOneShot(Sounds.lockOpen);

    public void UnlockOver()
    {
        const eUnforcedFtueEvent Lesson = eUnforcedFtueEvent.OnThemeCompleted;
        if (!LocalDataManager.Instance.UserData.IsUnforcedFtueEventComplete(Lesson) && FtueManager.Current is { } tutorial)
            MainUI.Instance.StartRoutine(tutorial.InitUnforcedEvent(Lesson, 0));
        Node.Destroy();
    }
}
