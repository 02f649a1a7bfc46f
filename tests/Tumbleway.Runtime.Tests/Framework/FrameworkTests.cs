/*
 * Runs forms, entities, events and procedures in a headless host and checks the order of their
 * callbacks. The test runner builds a new instance of the class for each test, so the host and the
 * list of calls start fresh. The small classes at the end record or forward the callbacks they
 * get. A test sets up its objects, lets the host run some frames where needed, and compares the
 * record with the exact sequence it expects.
 */
namespace Tumbleway.Runtime.Tests;

public sealed class FrameworkTests
{
    private readonly HeadlessHost game = Bare.Host();
    private readonly List<string> calls = [];

    private Forms Forms => game.Host.Forms;

    private Entities Entities => game.Host.Entities;

    [Fact]
    public void FormsAreReusedButNotFromInsideTheirOwnClosing()
    {
        var first = (Sheet)Forms.Get(Forms.Open("sheet", "Dialog"))!;
        var reopened = 0;
        // The hook runs inside OnClose, where the form is half closed. Closing it again must do
        // nothing, and opening the same asset must build another form, since this one is not yet
        // free for reuse.
        first.Closing = () =>
        {
            Forms.Close(first.SerialId);
            reopened = Forms.Open("sheet", "Dialog");
        };
        Forms.Close(first.SerialId);
        Assert.NotSame(first, Forms.Get(reopened));

        Assert.Same(first, Forms.Get(Forms.Open("sheet", "Dialog")));
        // There is one "init" for two openings, which shows that the form was reused, and one
        // "close" although Close was called twice.
        Assert.Equal(["init", "open", "close", "open"], first.Calls);
        Assert.Contains("nowhere", Assert.Throws<AssetException>(() => Forms.Open("nowhere", "Dialog")).Message);
    }

    [Fact]
    public void ACoveredFormIsPausedOnlyWhenAsked()
    {
        var below = (Sheet)Forms.Get(Forms.Open("sheet", "Dialog"))!;
        // This form covers without pausing, which gives "cover reveal". The next one asks for the
        // pause and gives "cover pause resume reveal".
        Forms.Close(Forms.Open("sheet", "Dialog"));
        var above = Forms.Open("sheet", "Dialog", pauseCovered: true);
        Assert.False(below.IsLive);
        Forms.Close(above);
        Assert.Equal("init open cover reveal cover pause resume reveal", string.Join(' ', below.Calls));
    }

    [Fact]
    public void ClosingAllFormsDropsTheirOneShotsAndKeepsTheirLoops()
    {
        var part = Forms.Get(Forms.Open("sheet", "Dialog"))!.Add(new Node());
        var (once, loop) = (part.FadeTo(0, 1), part.ScaleTo(2, 1).Yoyo());
        Forms.CloseAll();
        Assert.Equal((false, true), (once.IsRunning, loop.IsRunning));
    }

    [Fact]
    public void EntitiesMayComeAndGoDuringTheUpdateAndTakeTheirChildrenAlong()
    {
        game.Host.Events.Subscribe<EntityShownEvent>(e => calls.Add($"shown {e.Entity.Id}"));
        var parent = Show(1);
        Entities.Attach(Show(2), 1);
        // Showing an entity queues its event, so nothing is heard until the host runs.
        Assert.Empty(calls);
        parent.Updating = () =>
        {
            // Entity 2 is attached to 1 and goes with it. The second Hide finds 1 already gone and
            // must be harmless.
            Entities.Hide(1);
            Entities.Hide(1);
            Show(3);
        };
        game.Run(0.05f);
        Assert.Equal([3], Entities.All.Select(entity => entity.Id));
        Assert.Equal(["shown 1", "shown 2", "shown 3"], calls);

        Thing Show(int id) => Entities.Show(id, new Thing(), "view", "Things", null);
    }

    [Fact]
    public void TheWholeEventQueueDrainsBeforeTheProcedureUpdates()
    {
        var events = game.Host.Events;
        // Doorway changes state from inside its own OnEnter, so Room is the procedure that updates
        // in the frame below.
        game.Host.Procedures.Start(new Doorway(), new Room(calls));
        events.Subscribe<Ping>(First);
        events.Subscribe<Ping>(First);
        events.Subscribe<Ping>(Dropped);
        events.Fire(new Ping());
        game.Frame();
        Assert.Equal(["first", "late", "update"], calls);

        // Changes the subscriptions while its own event is being delivered. The double
        // subscription must not give a second "first", Dropped must no longer be called, and the
        // new handler hears the second Ping but not the current one, so "late" appears once.
        void First(Ping e)
        {
            calls.Add("first");
            events.Unsubscribe<Ping>(First);
            events.Unsubscribe<Ping>(Dropped);
            events.Subscribe<Ping>(_ => calls.Add("late"));
            events.Fire(new Ping());
        }

        void Dropped(Ping e) => calls.Add("dropped");
    }

    [Prefab("view")]
    private static Node View() => new();

    [Prefab("sheet")]
    public sealed class Sheet : Form
    {
        public List<string> Calls { get; } = [];

        public Action? Closing { get; set; }

        protected internal override void OnInit(object? userData) => Calls.Add("init");

        protected internal override void OnOpen(object? userData) => Calls.Add("open");

        protected internal override void OnCover() => Calls.Add("cover");

        protected internal override void OnReveal() => Calls.Add("reveal");

        protected internal override void OnPause() => Calls.Add("pause");

        protected internal override void OnResume() => Calls.Add("resume");

        protected internal override void OnClose(bool isShutdown)
        {
            // Recorded before the hook runs, so that a close from within the hook would show as a
            // second entry.
            Calls.Add("close");
            Closing?.Invoke();
        }
    }

    private sealed class Thing : Entity
    {
        public Action? Updating { get; set; }

        protected internal override void OnUpdate(float elapseSeconds) => Updating?.Invoke();
    }

    private sealed class Ping : GameEvent;

    private sealed class Doorway : Procedure
    {
        protected internal override void OnEnter() => ChangeState<Room>();
    }

    private sealed class Room(List<string> calls) : Procedure
    {
        protected internal override void OnUpdate(float elapseSeconds) => calls.Add("update");
    }
}
