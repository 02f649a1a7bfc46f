/*
 * Marks itself hittable, and on each opening keeps a string argument as its tag, or an empty one
 * for anything else.
 */
namespace Tumbleway.Game;

/// <summary>A form that only swallows touches.</summary>
[FormAsset(UIFromEnum.InputNode)]
public sealed class InputNodeFrom : GuiForm
{
    public string blockTag = "";

    public InputNodeFrom() => Hittable = true;

    protected override void OnOpenInit(object? userData) => blockTag = userData as string ?? "";
}
