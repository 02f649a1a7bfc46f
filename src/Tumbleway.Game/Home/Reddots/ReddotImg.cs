namespace Tumbleway.Game;

/// <summary>A red dot that hops for attention. It starts out hidden.</summary>
public sealed class ReddotImg : Image
{
    public ReddotImg() : base(Icons.Reddot) => (Name, Size, Active) = ("reddot", new(48), false);

    protected override void OnStarted() => U.Reddot(this);
}
