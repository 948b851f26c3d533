namespace Quenbrook;

/// <summary>Where a tutorial keeps the node of the step that is showing, one step at a time.</summary>
internal sealed class TutorialStepSlot(Node owner)
{
    private Node? selectedStep;

    public T? Step<T>() where T : Behaviour => selectedStep?.Get<T>();

    /// <summary>Drops the step that is showing, and holds the next one, if there is one, on a fresh node.</summary>
    public void Hold(Behaviour? step)
    {
        Drop();
        selectedStep = owner.Add(new Node("FTUECurrentStep"));
        if (step is not null)
            selectedStep.Add(step);
    }

    /// <summary>Deactivating the step makes it clear up at once, before the next one shows anything.</summary>
    public void Drop()
    {
        selectedStep?.Active = false;
        selectedStep?.Destroy();
        selectedStep = null;
    }
}
