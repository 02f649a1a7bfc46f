using System.Diagnostics;

namespace Tumbleway.Game;

/// <summary>Put into a form, writes a trace line when a click reaches it.</summary>
public sealed class TestInput : Button
{
    public TestInput() => Click = OnPointerClick;

    public static void OnPointerClick() => Trace.WriteLine("UI下  事件监听???");

    public static void TestFunction() => Trace.WriteLine("UI下 测试点击事件");
}

/// <summary>Takes the first touch and then stands aside for a drag relay.</summary>
public sealed class Test : Node, IPressHandler
{
    private readonly Node NODE;

    public Test(Node relay) => (NODE, Hittable) = (relay, true);

    public void OnPress() => (NODE.Active, Active) = (true, false);

    public void OnRelease()
    {
    }

    public void OnClick()
    {
    }
}
