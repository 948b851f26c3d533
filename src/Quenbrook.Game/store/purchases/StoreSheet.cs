namespace Quenbrook;

/// <summary>
/// The store's confirmation, which says that nothing is charged. It lies over everything, the busy panel included. The back
/// key cancels it, as its cross does.
/// </summary>
internal sealed class StoreSheet : IStoreSheet
{
    private const int SortingOrder = ProcessingPanel.CanvasOrder + 1;

    public Task<PaymentChoice> AskAsync(StoreProduct product)
    {
        var (host, answer) = (GameHost.Current, new TaskCompletionSource<PaymentChoice>());
        var (pay, later) =
            (Kit.Button("strStorePay").Named("Pay"), Kit.SmallButton("strStorePayLater", Tone.Secondary).Named("PayLater"));
        var frame = new PopupFrame("strStoreSheet")
        {
            Content = new Column(Theme.Gap)
            {
                Kit.Well(new Row(Theme.Gap)
                {
                    Kit.Icon("art/kit/tab-shop", 132),
                    Kit.Title(product.Title).LeftAligned().Growing(), Kit.Number(PriceTags.InPlayersFormat(product.Price), 64),
                }.Wide()),
                Kit.Body("strStoreNoCharge"),
                pay,
                later,
            },
        };
        var canvas = host.Scenes.Persistent.Add(new Canvas(SortingOrder) { frame });
        frame.Panel.PopIn();
        host.Input.IsCaptured = true;
        pay.Clicked += () => Answer(PaymentChoice.PayNow);
        later.Clicked += () => Answer(PaymentChoice.PayLater);
        frame.Close!.Clicked += () => Answer(PaymentChoice.Cancel);
        canvas.Add(new BackKey(() => Answer(PaymentChoice.Cancel)));
        return answer.Task;

        void Answer(PaymentChoice choice)
        {
            if (answer.Task.IsCompleted)
                return;

            canvas.Active = host.Input.IsCaptured = false;
            canvas.Destroy();
            answer.SetResult(choice);
        }
    }

    /// <summary>Sees the back key, which is hidden from everyone that polls while the sheet holds the input.</summary>
    private sealed class BackKey(Action pressed) : Behaviour
    {
        protected override void OnUpdate()
        {
            foreach (var input in Host.Input.Events)
            {
                if (input is { Kind: InputEventKind.KeyDown, Key: Key.Back })
                {
                    pressed();
                    return;
                }
            }
        }
    }
}
