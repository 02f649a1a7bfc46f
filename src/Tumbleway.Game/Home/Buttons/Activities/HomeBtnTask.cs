/*
 * Leads to the achievements under a fixed word instead of a countdown; being always offered, it is
 * hidden only by its gate.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the achievements.</summary>
public sealed class HomeBtnTask() : HomeColumnBtn(SysOpenType.Achievement, "Achievement", Palette.Teal)
{
    protected override bool IsOffered => true;

    protected override string Caption => Word("Menu.Btn.Tasks");

    protected override UIFromEnum Dialog => UIFromEnum.DialogAchievement;

    public override bool IsShowReddot() => ReddotMgr.I.TaskReddot();
}
