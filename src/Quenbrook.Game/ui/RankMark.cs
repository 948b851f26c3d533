namespace Quenbrook;

/// <summary>A place in a ranking: a medal for the first three, else the bare number.</summary>
internal sealed class RankMark : Widget
{
    public RankMark(int rank)
    {
        var number = Util.ToString(rank);
        var metal = rank switch { 1 => "gold", 2 => "silver", 3 => "bronze", _ => null };
        if (metal is null)
            Add(new Label(Theme.Title with { Colour = Theme.Wood }, number) { MinScale = 0.5f });
        else
            this.With(Kit.Icon($"art/kit/medal-{metal}", 104), Kit.Number(number, 40).At(Anchors.Centre, 0, 10));
    }
}
