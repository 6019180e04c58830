using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Testing;

namespace Fichas.Game.Tests.Screens;

/// <summary>The panel stack on a tiny screen of its own: a button under two dialogs and a cover.</summary>
public sealed class PanelStackTests : IDisposable
{
    private sealed class Note(string name, bool lazy = false) : Dialog(name, new Vector2(400, 240))
    {
        public int Builds { get; private set; }
        public int Shown { get; private set; }
        public int Backs { get; set; }
        public bool KeepOnBack { get; set; }

        protected internal override bool BuildsOnFirstOpen => lazy;

        protected override void Build(GameObject window)
        {
            Builds++;
            UiKit.Button(Scene, window, "ok", Anchor.Bottom.At(0, -20, 160, 50), Palette.Primary, Close);
        }

        protected override void OnShown() => Shown++;

        public override void Back()
        {
            Backs++;
            if (!KeepOnBack) Close();
        }
    }

    // A dialog that needs nothing from its screen: one class, and one line where it opens.
    private sealed class Notice() : Dialog("notice", new Vector2(360, 200))
    {
        protected override void Build(GameObject window) =>
            UiKit.Text(Scene, window, "text", Anchor.Center.At(0, 0, 300, 60), TextStyle.Body, "Saved");
    }

    private readonly TestGame _game;
    private PanelStack _stack = null!;
    private Note _first = null!, _second = null!, _lazy = null!;
    private int _emptyBacks;

    public PanelStackTests()
    {
        _game = new TestGame(development: true, scene: s =>
        {
            var canvas = UiKit.Canvas(s);
            UiKit.Button(s, canvas, "under", Anchor.Center.At(0, 0, 200, 60), Palette.Primary);
            _stack = s.Create("Panels").Add<PanelStack>();
            _stack.Layer = canvas;
            _first = _stack.Add(new Note("first"));
            _second = _stack.Add(new Note("second"));
            _lazy = _stack.Add(new Note("lazy", lazy: true));
            _stack.BackWithNothingOpen += () => _emptyBacks++;
        });
        _game.Start();
    }

    private Engine.Hosts.HeadlessHost Host => _game.RequireHost;

    public void Dispose() => _game.Dispose();

    private bool Shown(string path) => Host.Scene.Find(path) is { ActiveInHierarchy: true };

    [Fact]
    public void EveryDialogGetsTheSameChromeHiddenUntilOpened()
    {
        foreach (var name in new[] { "first", "second" })
        {
            var root = Host.Find("Canvas/" + name);
            Assert.False(root.ActiveSelf, name);
            Assert.Equal(DialogChrome.DimOpacity, root.Require<UiImage>().Color.A, 3);
            Assert.NotNull(root.Child("Panel/close")?.Get<UiButton>());
            Assert.NotNull(root.Child("Panel")?.Get<Fichas.Game.Effects.PopOnShow>());
        }
    }

    [Fact]
    public void TheBackKeyClosesTheDialogOpenedLastWhicheverWayItWasShown()
    {
        _second.Open();
        // Shown by other code, straight through its root: it is on top all the same.
        Host.Find("Canvas/first").SetActive(true);
        Host.Frame();
        Assert.Same(_first, _stack.Top);

        Host.Press(Key.Escape);
        Assert.False(Shown("Canvas/first"));
        Assert.True(Shown("Canvas/second"));
        Host.Press(Key.Escape);
        Assert.False(Shown("Canvas/second"));
        Assert.Equal(0, _emptyBacks);
        Host.Press(Key.Escape);
        Assert.Equal(1, _emptyBacks);
        Assert.Null(_stack.Top);
    }

    [Fact]
    public void ADialogThatKeepsItselfOnBackStaysOnTop()
    {
        _first.Open();
        _first.KeepOnBack = true;
        Host.Press(Key.Escape);
        Host.Press(Key.Escape);
        Assert.Equal(2, _first.Backs);
        Assert.True(Shown("Canvas/first"));
        Assert.Equal(0, _emptyBacks);
    }

    [Fact]
    public void WhileTheKeyIsHeldElsewhereNothingHappens()
    {
        _first.Open();
        bool typing = true;
        _stack.BackKeyHeld = () => typing;
        Host.Press(Key.Escape);
        Assert.True(Shown("Canvas/first"));
        typing = false;
        Host.Press(Key.Escape);
        Assert.False(Shown("Canvas/first"));
    }

    [Fact]
    public void TheCloseButtonClosesAndTheDimmerTakesThePointerAndTheFocus()
    {
        _first.Open();
        Host.Frame();
        UiSystem.Layout(Host.Scene);
        var under = Host.Find("Canvas/under").Require<UiRect>().Visible.Center;
        var hit = UiSystem.HitTest(Host.Scene, under);
        Assert.True(hit is not null && hit.Path.StartsWith("Canvas/first", StringComparison.Ordinal), hit?.Path);
        Assert.DoesNotContain(Host.Find("Canvas/under"), UiFocus.Candidates(Host.Scene));
        Assert.Contains(Host.Find("Canvas/first/Panel/ok"), UiFocus.Candidates(Host.Scene));

        Host.Tap("Canvas/first/Panel/close");
        Assert.False(Shown("Canvas/first"));
        Assert.Equal(1, _first.Shown);
    }

    [Fact]
    public void ALazyDialogIsBuiltOnItsFirstOpeningOnlyAndDrawsOverTheOthers()
    {
        Assert.False(_lazy.IsBuilt);
        Assert.Null(Host.Scene.Find("Canvas/lazy"));
        _lazy.Open();
        _lazy.Close();
        _lazy.Open();
        Assert.Equal(1, _lazy.Builds);
        Assert.Equal(2, _lazy.Shown);
        var canvas = Host.Find("Canvas");
        Assert.True(canvas.Children.ToList().IndexOf(Host.Find("Canvas/lazy")) > canvas.Children.ToList().IndexOf(Host.Find("Canvas/second")));
    }

    [Fact]
    public void ADialogAskedForByTypeJoinsTheStackOnceAndBuildsWhenItFirstOpens()
    {
        Assert.Null(Host.Scene.Find("Canvas/notice"));
        var notice = _stack.Show<Notice>();
        Assert.True(Shown("Canvas/notice/Panel/text"));
        Assert.Same(notice, _stack.Top);
        Assert.Same(notice, _stack.Find<Notice>());
        Assert.Single(_stack.Dialogs.OfType<Notice>());

        Host.Press(Key.Escape);
        Assert.False(Shown("Canvas/notice"));
        _stack.Show<Notice>();
        Assert.Single(Host.Find("Canvas").Children, c => c.Name == "notice");
    }

    [Fact]
    public void ADialogJoinsOneStackOnly()
    {
        var other = Host.Scene.Create("Other").Add<PanelStack>();
        Assert.Throws<InvalidOperationException>(() => other.Add(_first));
    }
}
