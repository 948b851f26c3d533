namespace Quenbrook.Framework;

/// <summary>A column of <see cref="AccordionItem"/>s of which at most one is open.</summary>
public class Accordion(float gap = 0) : Column(gap)
{
    internal void CloseAllBut(AccordionItem open)
    {
        foreach (var item in All<AccordionItem>().Where(item => item != open).ToArray())
            item.IsOpen = false;
    }
}
