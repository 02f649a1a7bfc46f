namespace Tumbleway.Game;

/// <summary>Shows what a player is given for joining a contest.</summary>
public sealed class JoinGift : Well
{
    public JoinGift(PropConfig gift)
    {
        Size = new(800, 230);
        Children.Add(
        [
            new BodyText("Contest.JoinGift") { X = -130, Size = new(460, 180), FontSize = 50 },
            new Node { Position = new(240, 12), Children = { Sparkle.Rays(270, Color.White), new PropRewardItem(gift, 156) } },
        ]);
    }
}
