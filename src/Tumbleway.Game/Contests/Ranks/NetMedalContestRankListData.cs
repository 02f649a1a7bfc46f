namespace Tumbleway.Game;

/// <summary>The server's answer to a request for any rank list, highest score first.</summary>
public sealed class NetMedalContestRankListData
{
    public int rank;
    public NetMedalContestPlayerRankListData?[]? player_list;
}

/// <summary>One player in a rank list as the server sends it.</summary>
public sealed class NetMedalContestPlayerRankListData
{
    public string? uuid;
    public string? user_name;
    public int score;
    public int avatar_id;
    public int avatar_box_id;
}
