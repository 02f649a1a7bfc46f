namespace Tumbleway.Game;

/// <summary>What the prop purchase dialog sells.</summary>
/// <param name="custData">Told, when the dialog has closed, whether the prop was bought and whether to use it at once.</param>
public readonly record struct BuyPropConfig(int propId, int propCount, Action<bool, bool>? custData);
