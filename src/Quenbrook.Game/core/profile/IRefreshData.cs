namespace Quenbrook;

/// <summary>A service that holds state of the current player and must drop it when another profile takes over.</summary>
internal interface IRefreshData
{
    void OnRefreshData();
}
