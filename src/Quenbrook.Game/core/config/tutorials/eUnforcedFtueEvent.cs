namespace Quenbrook;

/// <summary>The occasions for a one-off lesson. The names are stored in the save file.</summary>
internal enum eUnforcedFtueEvent
{
    None = 0,
    OnPreBoosterIntro = 1,
    OnThemeCompleted = 2,
    OnMapVisit = 3,
    OnTrashFill = 4,
    OnQuestScreenVisit = 5,
}
