/*
 * Keeps the admission type and required level chosen in a form, and steps them when the view's
 * four arrows are clicked. Every change passes through Set, which stores the pair and redraws the
 * view, so the two cannot drift apart. CreateClanPanel reads both properties when it founds a
 * clan, then calls Set to reset them.
 */
namespace Quenbrook;

/// <summary>Sets who may join a clan: anyone or only on request, and from which level.</summary>
internal sealed class AdmissionEditor
{
    private const int LevelStep = 50;

    private readonly AdmissionView view;

    public AdmissionEditor(AdmissionView view)
    {
        this.view = view;
        // Both arrows share one handler: with two types, a step either way lands on the other.
        view.PreviousType.Clicked += ChangeClanTypeDelegate;
        view.NextType.Clicked += ChangeClanTypeDelegate;
        view.Raise.Clicked += IncreaseRequiredLevelDelegate;
        view.Lower.Clicked += DecreaseRequiredLevelDelegate;
        Set(eClanType.Open, 0);
    }

    public eClanType ClanType { get; private set; }

    public int RequiredLevel { get; private set; }

    public void Set(eClanType type, int requiredLevel)
    {
        (ClanType, RequiredLevel) = (type, requiredLevel);
        view.Show(type, requiredLevel);
    }

    public void ChangeClanTypeDelegate() => Set(ClanType == eClanType.Open ? eClanType.Close : eClanType.Open, RequiredLevel);

    /// <summary>Nobody may ask more of others than they have reached themselves.</summary>
    public void IncreaseRequiredLevelDelegate()
    {
        // The raised value is what the player must have reached: going from 50 to 100 is refused
        // at level 99.
        var next = RequiredLevel + LevelStep;
        if (LocalDataManager.Instance.UserData.CurrentMatchThreeLevel < next)
            TextFeedbackManager.Instance.Init("strReachAtToIncreaseRequiredLevel", next);
        else
            Set(ClanType, next);
    }

    public void DecreaseRequiredLevelDelegate() => Set(ClanType, Math.Max(0, RequiredLevel - LevelStep));
}
