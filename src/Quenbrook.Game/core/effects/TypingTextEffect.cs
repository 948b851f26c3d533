/*
 * SetText stops any typing in progress and starts the Type routine, or, while the node is
 * inactive, leaves the text in waiting for OnEnable to start. Both paths rely on SetText having
 * reset count, which Type advances.
 */
namespace Quenbrook;

/// <summary>Types a text into a label, a letter a frame. A press shows the rest at once.</summary>
internal sealed class TypingTextEffect(Label textComp) : Behaviour
{
    private const float CompletionDelay = 0.1f;

    private string waiting = "";
    private int count;

    public bool IsTypingCompleted { get; private set; }

    public void SetText(string txt)
    {
        (count, IsTypingCompleted) = (1, false);
        StopAllRoutines();
        if (Node.ActiveInHierarchy)
            StartRoutine(Type(txt));
        else
            waiting = txt;
    }

    protected override void OnEnable()
    {
        if (waiting.Length > 0)
            StartRoutine(Type(waiting));
        waiting = "";
    }

    private IEnumerator<Wait> Type(string text)
    {
        // "abc" shows "a", then "ab"; the whole text is set after the loop, so a press that pushes
        // count past the end does no harm.
        for (; count < text.Length; count++)
        {
            textComp.Text = text[..count];
            yield return Wait.EndOfFrame;
            if (Host.Input.PointerPressed)
                count = text.Length;
        }

        textComp.Text = text;
        yield return Wait.Seconds(CompletionDelay);
        IsTypingCompleted = true;
    }
}
