/*
 * Turns the ways a caller can describe a reward into one RewardShowData and opens the reward
 * dialog on it. The overloads only convert their arguments, and end in the one that takes a
 * RewardShowData, which records the debt, blocks input and opens the form. When a form cannot
 * open, GrantUnseen pays out the reward it was carrying and runs what was to follow.
 */
namespace Tumbleway.Game;

public static partial class UIMgr
{
    public static int ShowReward(PropItem item, int propNum, Action? endCall = null) => ShowReward((int)item, propNum, endCall);

    public static int ShowReward(int propId, int propNum, Action? endCall = null) => ShowReward(new PropConfig(propId, propNum), endCall);

    public static int ShowReward(PropConfig propConfig, Action? endCall = null) => ShowReward(propConfig, "", endCall);

    public static int ShowReward(PropConfig propConfig, string title, Action? endCall = null) =>
        ShowReward(new RewardShowData([propConfig]) { rewardTitle = title, endCall = endCall });

    public static int ShowReward(IEnumerable<PropConfig> propConfigs, Action? endCall = null) =>
        ShowReward(new RewardShowData(propConfigs) { endCall = endCall });

    public static int ShowReward(IEnumerable<PropConfig> propConfigs, PopExecute? popExecute) =>
        ShowReward(new RewardShowData(propConfigs) { popExecute = popExecute });

    public static int ShowReward(IEnumerable<PropConfig> propConfigs, int multiple, Action? endCall = null) =>
        ShowReward(propConfigs.Select(prop => new PropConfig(prop.propId, prop.propNum * multiple)), endCall);

    public static int ShowReward(IEnumerable<KeyValuePair<int, int>> props, Action? endCall = null) => ShowReward(props, "", endCall);

    public static int ShowReward(IEnumerable<KeyValuePair<int, int>> props, string title, Action? endCall = null)
    {
        // The key is the prop id and the value its amount: the pair 3, 20 becomes 20 of prop 3.
        var entries = props.Select(pair => new PropConfig(pair.Key, pair.Value));
        return ShowReward(new RewardShowData(entries) { rewardTitle = title, endCall = endCall });
    }

    /// <summary>Shows a reward, which is owed from now on, and granted when the dialog closes, however it closes.</summary>
    public static int ShowReward(RewardShowData data)
    {
        // A reward that already has a ticket, such as one handed over by the chest animation,
        // keeps it here and is not written down twice.
        data.Owe();
        InputMgr.Block("ShowReward");
        return OpenUI(UIFromEnum.DialogRewardShowFrom, UIGroupEnum.Reward, data);
    }

    /// <summary>A reward or a chest whose form cannot open, as during shutdown, is the player's all the same.</summary>
    private static void GrantUnseen(string asset, object? userData)
    {
        // The asset name decides how the user data is read. Another form, or data of another type,
        // gives null, and nothing is granted.
        var reward = asset == FormAsset(UIFromEnum.RewardBoxAnim) ? (userData as RewardBox)?.GetData()
            : asset == FormAsset(UIFromEnum.DialogRewardShowFrom) ? userData as RewardShowData
            : null;
        reward?.Grant();
        // Finishing after the grant lets endCall find the props already added. Unforced, it pops
        // popExecute when there is no endCall.
        reward?.Finish(forced: false);
    }
}
