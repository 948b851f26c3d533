/*
 * Lays out two stepper rows, one for the clan type with a line explaining it and one for the
 * required level. It keeps no values and handles no clicks: AdmissionEditor subscribes to the four
 * arrows and calls Show with each new pair.
 */
namespace Quenbrook;

/// <summary>The steppers for a clan's type and required level.</summary>
internal sealed class AdmissionView : Widget
{
    private readonly TextQuenbrook type = Value();
    private readonly TextQuenbrook level = Value();
    private readonly TextQuenbrook meaning = Kit.Small();

    public AdmissionView()
    {
        Stretch = Axes.X;
        Add(Kit.Well(new Column(8)
        {
            Stepper("strClanType", PreviousType, type, NextType),
            meaning,
            Kit.Divider().Margined(top: 8, bottom: 8),
            Stepper("strRequiredLevel", Lower, level, Raise),
        }.Wide()).Padded(32, 24));
    }

    /// <summary>
    /// The arrows are made by initialisers, which run before the constructor body that places them
    /// in the rows.
    /// </summary>
    public KitButton PreviousType { get; } = Arrow("art/kit/glyph-back", "PreviousType");

    public KitButton NextType { get; } = Arrow("art/kit/glyph-next", "NextType");

    public KitButton Lower { get; } = Arrow("art/clans/glyph-minus", "LowerLevel");

    public KitButton Raise { get; } = Arrow("art/clans/glyph-plus", "RaiseLevel");

    /// <summary>
    /// Sets all three texts together, so the explanation always belongs to the type above it; Open,
    /// for example, gives strOpen and strOpenClanMeaning.
    /// </summary>
    public void Show(eClanType clanType, int requiredLevel)
    {
        type.StringId = ClanTexts.TypeId(clanType);
        meaning.StringId = clanType == eClanType.Open ? "strOpenClanMeaning" : "strCloseClanMeaning";
        level.ShowPlain(Util.ToString(requiredLevel));
    }

    private static TextQuenbrook Value() => new TextQuenbrook(Theme.Name).Sized(210, 0);

    private static KitButton Arrow(Sprite glyph, string name) => Kit.RoundButton(glyph, size: 92).Named(name);

    private static Row Stepper(string captionId, Widget less, Widget value, Widget more) =>
        new Row(8) { Kit.Title(captionId, 42).LeftAligned().Growing(), less, value, more }.Wide();
}
