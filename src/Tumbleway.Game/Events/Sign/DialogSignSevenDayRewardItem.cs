namespace Tumbleway.Game;

/// <summary>The last day of the sign-in, which is a whole row wide and shows all its props.</summary>
public sealed class DialogSignSevenDayRewardItem(SignConfig config) : DialogSignRewardItem(config.Id, config.props, 852);
