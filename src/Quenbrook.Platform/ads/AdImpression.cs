namespace Quenbrook.Platform;

/// <summary>What one shown ad has earned, in dollars.</summary>
public sealed record AdImpression(
    string Network, string Unit, string InstanceName, string Placement, double? Revenue, double? LifetimeRevenue);
