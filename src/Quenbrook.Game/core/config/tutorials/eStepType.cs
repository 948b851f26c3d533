namespace Quenbrook;

/// <summary>The kinds of menu tutorial step.</summary>
internal enum eStepType
{
    None = 0,
    Narration = 1,
    ClickButton = 2,
    WaitForLevelWin = 3,
    WaitPopupClose = 4,
    WaitPopupOpen = 5,
    GetUserName = 6,
    Wait = 7,
    ClickFactory = 8,
}
