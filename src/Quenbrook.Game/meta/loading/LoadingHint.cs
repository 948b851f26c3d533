namespace Quenbrook;

/// <summary>A booster and what it does, shown while a scene loads.</summary>
internal sealed class LoadingHint : Column
{
    public LoadingHint(BoosterData booster) : base(Theme.SmallGap)
    {
        Add(new Widget { Kit.Rays(520), Kit.Icon(booster.SpritePathInGame, 260) });
        Add(Kit.Title(booster.Title, 64));
        Add(Kit.Body(booster.Description).Sized(700, 0));
    }
}
