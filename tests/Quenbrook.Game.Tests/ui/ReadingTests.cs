namespace Quenbrook.Tests;

public sealed class ReadingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    // Read from left to right as a player sees it: numbers and brackets between Hebrew words keep their place.
    [Theory]
    [InlineData("Otter אוהב מים", "Otter םימ בהוא")]
    [InlineData("שלום 12 עולם", "םלוע 12 םולש")]
    [InlineData("שלום (12) עולם", "םלוע )12( םולש")]
    [InlineData("שלום abc\u200Fdef", "defabc םולש")]
    public void A_label_reads_in_the_order_it_is_drawn(string text, string drawn)
    {
        var label = game.Add(new Canvas { new Label(Theme.Body, text) }).All<Label>().Single();
        game.Step();
        Assert.Equal(drawn, Reading.Drawn(label));
    }
}
