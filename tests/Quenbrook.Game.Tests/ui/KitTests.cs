/*
 * Checks the building blocks of the interface on an otherwise empty game: translated texts, tabs,
 * and the popup frame with its dark layer. Widgets are added to the game directly, and Step runs
 * before layout or shading is read, since both follow a change only with the next frame.
 */
namespace Quenbrook.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_active_plain_texts_follow_a_change_of_language()
    {
        LanguageManager.Instance.LoadBuiltInTable();
        // Four ways to meet a change of language: plain and active, formatted, switched off after
        // being shown, and never shown at all.
        var (plain, formatted, hidden, unseen) = (Yes(), Yes(), Yes(), Yes().Hidden());
        game.Add(new Canvas { plain, formatted, hidden, unseen });
        formatted.LoadFormattedString(1);
        hidden.Active = false;

        LanguageManager.Instance.ChangeLanguage(SystemLanguage.German);
        // Switching on loads a text only the first time: "unseen" gets the new language, while
        // "hidden" keeps the "Yes" it already had.
        hidden.Active = unseen.Active = true;
        Assert.Equal(["Ja", "Yes", "Yes", "Ja"], [plain.Text, formatted.Text, hidden.Text, unseen.Text]);

        // A new id reloads a plain text at once but leaves a formatted one as it is until Show is
        // called.
        formatted.StringId = hidden.StringId = "strNo";
        Assert.Equal(["Yes", "Nein"], [formatted.Text, hidden.Text]);
        formatted.Show("strNo");
        Assert.Equal("Nein", formatted.Text);
    }

    [Fact]
    public void Before_any_language_is_loaded_a_text_shows_its_id_and_warns()
    {
        var text = game.Add(Yes());
        text.LoadFormattedString(1);
        Assert.Equal("strYes", text.Text);
        Assert.Contains(game.Logged, entry => entry.Message == "*** INVALID STRING ID: strYes");

        // Loading the table replaces the id that stood in for the text, even though this text was
        // loaded as a formatted one.
        LanguageManager.Instance.LoadBuiltInTable();
        Assert.Equal("Yes", text.Text);
    }

    [Fact]
    public void Tabs_report_each_new_choice_once()
    {
        var (tabs, chosen) = (game.Add(Kit.Tabs("strYes", "strNo")), new List<int>());
        tabs.Changed += chosen.Add;
        tabs[1].Click();
        // Clicking the tab already chosen reports nothing, whereas setting Selected from code
        // does, hence 1 and then 0.
        tabs[1].Click();
        tabs.Selected = 0;
        Assert.Equal([1, 0], chosen);
    }

    [Fact]
    public void A_dark_layer_shades_the_surround_as_far_as_it_has_faded_in_and_only_while_it_shows()
    {
        var view = new PopupView();
        game.Add(new Canvas { view });
        game.Step();
        Assert.Equal(Theme.Dim, Viewport.Main.SurroundShade);

        view.Dimmer.Alpha = 0.5f;
        game.Step();
        // At half alpha the shade has half its usual opacity; once the view is inactive it is
        // gone, whatever alpha the layer still has.
        Assert.Equal(Theme.Dim.A / 2, Viewport.Main.SurroundShade.A, 0.001f);

        view.Active = false;
        game.Step();
        Assert.Equal(0, Viewport.Main.SurroundShade.A);
    }

    [Fact]
    public void A_popup_grows_with_its_content_and_its_dark_layer_covers_the_rest()
    {
        var content = new Widget().Sized(0, 300);
        var frame = new PopupFrame { Content = content };
        game.Add(new Canvas { frame });
        game.Step();
        var height = frame.Board.Rect.Height;
        // Only the difference is checked, 300 to 500, so the frame's own margins do not matter.
        content.Height += 200;
        game.Step();

        var screen = game.Host.Own<DrawList>();
        Assert.Equal(height + 200, frame.Board.Rect.Height);
        // The content lets the pointer through to the board, the close button lies above the
        // board, and the corner at (1, 1) is outside it and belongs to the dark layer.
        Assert.Same(frame.Board, screen.WidgetAt(content.WorldPosition));
        Assert.Same(frame.Close, screen.WidgetAt(frame.Close!.WorldPosition));
        Assert.Same(frame.Dimmer, screen.WidgetAt(Vector2.One));
    }

    private static TextQuenbrook Yes() => Kit.Body("strYes");
}
