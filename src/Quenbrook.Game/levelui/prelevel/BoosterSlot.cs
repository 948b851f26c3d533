/*
 * Builds a booster's icon, count and marks once, in the constructor; Show then only switches
 * sprites and visibility, so it can be called again whenever the stock or the choice changes.
 */
namespace Quenbrook;

/// <summary>A booster that can be taken into a level: with its count, a plus when there is none, or a tick once chosen.</summary>
internal sealed class BoosterSlot : KitButton
{
    private readonly Image plate = new Image().Stretched();
    private readonly Badge count = new Badge(68).Pinned(Anchors.BottomRight, -26, 34);
    private readonly Image plus = Kit.Icon("art/kit/button-plus", 80).Pinned(Anchors.BottomRight, -26, 34);
    private readonly Image chosenMark = Kit.Icon("art/kit/badge-check", 76).Pinned(Anchors.TopLeft, 24, -26);
    private readonly Pill freeMark = Kit.Pill("strFree", Tone.Gold, 56).Pinned(Anchors.Bottom, 0, 18);

    public BoosterSlot(BoosterData booster, float size)
    {
        (Kind, Name, Size, Silent) = (booster.BoostType, booster.BoostType.ToString(), new Vector2(size), true);
        var icon = Kit.Icon(booster.SpritePathPreGame, size * 0.68f).At(Anchors.Centre, 0, size * 0.04f);
        Face.With(plate, icon, count, plus, chosenMark, freeMark);
    }

    public BoostType Kind { get; }

    public void Show(int owned, bool chosen, bool free)
    {
        // A free booster counts as chosen, whatever the caller passes. At owned 0 it shows the
        // tick and the free mark without the plus.
        chosen |= free;
        // Must run before the marks are set below: chosenMark.Active still holds the previous
        // state here, so the tick pops in when the slot becomes chosen, not on each refresh.
        if (chosen && !chosenMark.Active)
            chosenMark.PopIn();
        plate.Sprite = chosen ? "art/kit/booster-slot-selected" : "art/kit/booster-slot";
        count.ShowCount(chosen ? 0 : owned);
        (plus.Active, chosenMark.Active, freeMark.Active) = (owned < 1 && !free, chosen, free);
    }
}
