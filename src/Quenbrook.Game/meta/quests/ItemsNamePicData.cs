namespace Quenbrook;

/// <summary>Everything that a quest can name.</summary>
/// <param name="PowerupTypeItems">Also decides what counts towards a quest for any power-up.</param>
internal sealed record ItemsNamePicData(
    IReadOnlyList<ColorsPicNameData> ColorItems,
    IReadOnlyList<ItemsTypePicNameData> PowerupTypeItems,
    IReadOnlyList<BoostTypePicNameData> BoostTypeItems)
{
    /// <summary>Null when the quest names nothing, or something that is not listed.</summary>
    public PicNameData? Find(QuestData quest) => quest switch
    {
        { NamedColour: { } colour } => ColorItems.FirstOrDefault(entry => entry.ColorId == colour),
        { NamedPowerup: { } kind } => PowerupTypeItems.FirstOrDefault(entry => entry.Item == kind),
        { NamedBooster: { } booster } => BoostTypeItems.FirstOrDefault(entry => entry.Booster == booster),
        _ => null,
    };
}
