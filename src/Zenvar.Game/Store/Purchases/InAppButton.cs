namespace Zenvar.Game.Store.Purchases;

public enum ButtonAction { Purchase, Restore }

public sealed class InAppButton(string name, string productId = "", Tone tone = Tone.Green) : KitButton(name, "", icon: null, onClick: null, tone)
{
    public event Action<string>? OnPurchaseStarted { add { } remove { } }

    public event Action<string, bool, ProductInfo?>? OnPurchaseFinished { add { } remove { } }

    public string ProductId { get; set; } = productId;

    public static InAppButton ForShop(string name, string productId, Tone tone = Tone.Green) => new(name, productId, tone);

    public static InAppButton ForRestore(string name, string caption) => new(name) { Text = caption };
}
