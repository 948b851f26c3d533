/*
 * Builds the pause card and exposes its buttons and off marks, while MenuPauseNew subscribes to
 * the clicks and sets the marks from the saved volumes whenever the panel is enabled.
 */
namespace Quenbrook;

/// <summary>The looks of <see cref="MenuPauseNew"/>.</summary>
internal sealed class PauseView : PopupFrame
{
    private const float SwitchSize = 168;

    /// <summary>
    /// Property initialisers run before this body, so the buttons and marks already exist when they
    /// are put together here.
    /// </summary>
    public PauseView() : base("strPaused", width: 860)
    {
        Hero = Otter();
        // Each mark is a child of its button's face, and its Active flag doubles as the switch's
        // state: AnimationManager flips it on a click and passes the new value on.
        Music.Face.Add(MusicOff);
        Sound.Face.Add(SoundOff);
        Content = new Column(Theme.Gap)
        {
            Kit.Well(new Row { Captioned(Music, "strMusic"), Captioned(Sound, "strSound"), Captioned(Help, "strHelp") }.Wide()),
            Resume.Sized(580, 176),
            Exit.Sized(580, 132),
        };
    }

    public KitButton Music { get; } = Kit.RoundButton("art/hud/glyph-music", size: SwitchSize).Named("Music");

    public KitButton Sound { get; } = Kit.RoundButton("art/hud/glyph-sound", size: SwitchSize).Named("Sound");

    public KitButton Help { get; } = Kit.RoundButton("art/kit/glyph-help", size: SwitchSize).Named("HelpTopics");

    public Image MusicOff { get; } = OffMark();

    public Image SoundOff { get; } = OffMark();

    public TextButton Resume { get; } = Kit.Button("strResume", height: 176).Named("Resume");

    public TextButton Exit { get; } = Kit.Button("strLeaveLevel", Tone.Danger, 132).Named("Exit");

    private static Image OffMark() => Kit.Icon("art/hud/switched-off", 150).At(Anchors.Centre, 0, 6);

    private static Column Captioned(Widget button, string textId) => new Column { button, Kit.Title(textId, 38) }.Growing();
}
