using Fichas.Engine.Audio;
using Fichas.Engine.Input;
using Fichas.Engine.Physics;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Engine.Resources;
using Fichas.Engine.UI;

namespace Fichas.Engine.Core;

/// <summary>The running game: clock, store, input, audio, resources, platform, log and the loaded scene.</summary>
public sealed class Runtime
{
    private int? _pendingLoad;
    private double _physicsAccumulator;
    private bool _releaseDue;

    public Runtime(IPreferenceStore prefs, IPlatform platform, IAudioBackend? audio = null, Log? log = null, int? seed = null)
    {
        Prefs = prefs;
        Platform = platform;
        Audio = audio ?? new SilentAudio();
        Log = log ?? new Log(toStandardError: false);
        Random = seed is { } s ? new Random(s) : new Random();
        Resources.ActiveScene = () => ActiveScene;
        Uploads = new UploadLedger(() => ActiveScene);
    }

    // One per flow of execution rather than per thread: tests that run side by side each reach their own
    // game, and an await that resumes on another thread keeps it.
    private static readonly AsyncLocal<Runtime?> CurrentGame = new();

    /// <summary>The game the static services reach; set by the host, replaced by tests.</summary>
    public static Runtime? Current
    {
        get => CurrentGame.Value;
        set => CurrentGame.Value = value;
    }

    public static Runtime Require() => Current ?? throw new InvalidOperationException("No game is running.");

    public Clock Clock { get; } = new();
    public IPreferenceStore Prefs { get; }
    public IPlatform Platform { get; }
    public IAudioBackend Audio { get; }
    public Log Log { get; }
    public Random Random { get; set; }

    /// <summary>State of the game's own services that outlives scene changes (see <see cref="RuntimeServices"/>).</summary>
    public RuntimeServices Services { get; } = new();

    /// <summary>
    /// Calendar time (UTC) for time stamps, the chest and the academy. The window host keeps the system's;
    /// tests and the headless host give a <see cref="ManualCalendar"/>. No game code reads the system clock.
    /// </summary>
    public TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>The current calendar time in UTC.</summary>
    public DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public InputState Input { get; } = new();
    public ResourceCache Resources { get; } = new();

    /// <summary>The meshes and pictures held for GPU upload, by scene.</summary>
    public UploadLedger Uploads { get; }
    public SceneRegistry Scenes { get; } = new();
    public Scene? ActiveScene { get; private set; }

    /// <summary>The window's size in pixels (the headless host keeps 1280×720 unless told otherwise).</summary>
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>
    /// Goes up each time the game's texts change (the game calls <see cref="TextsChanged"/> when the
    /// interface language is set); each <see cref="UI.LocalizedText"/> fetches its text again when it sees it move.
    /// </summary>
    public int TextsVersion { get; private set; }

    public void TextsChanged() => TextsVersion++;

    public bool QuitRequested { get; private set; }
    public bool MinimizeRequested { get; set; }

    /// <summary>Raised for every button press that the interface accepts (the game plays its click here).</summary>
    public event Action<UiButton>? ButtonClicked;

    internal void RaiseButtonClicked(UiButton b) => ButtonClicked?.Invoke(b);

    /// <summary>Raised at the end of every frame, after the scene's sequences; services that outlive scenes tick here.</summary>
    public event Action? AfterFrame;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Asks for a scene; it replaces the current one at the end of this frame.</summary>
    public void LoadScene(int buildIndex)
    {
        Scenes.Get(buildIndex);
        _pendingLoad = buildIndex;
    }

    public void LoadScene(string name)
    {
        int i = Scenes.IndexOf(name);
        if (i < 0) throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        _pendingLoad = i;
    }

    /// <summary>Loads a scene at once (hosts use it for the first scene).</summary>
    public Scene LoadSceneNow(int buildIndex)
    {
        _pendingLoad = null;
        var (name, build) = Scenes.Get(buildIndex);
        if (ActiveScene is { } old)
        {
            old.Unload();
            // What the old scene made for itself goes once the new one has run a frame and taken up what it
            // shares with the old one (a replay loads the same pictures again).
            _releaseDue = true;
        }
        var scene = new Scene(this, buildIndex, name);
        ActiveScene = scene;
        _physicsAccumulator = 0;
        // The builders and the moments they wake reach this game through the static services.
        var prev = Current;
        Current = this;
        try
        {
            build(scene);
            scene.FinishBuild();
        }
        finally
        {
            if (prev is not null) Current = prev;
        }
        return scene;
    }

    /// <summary>One frame: physics steps, interface input, updates, sequences, destruction, scene change.</summary>
    public void Frame(float realDelta)
    {
        var prev = Current;
        Current = this;
        try
        {
            Clock.Advance(realDelta);
            var scene = ActiveScene;
            if (scene is not null)
            {
                scene.RunStarts();
                _physicsAccumulator += Clock.DeltaTime;
                while (_physicsAccumulator >= Clock.PhysicsStep - 1e-7 && !scene.Unloaded)
                {
                    _physicsAccumulator -= Clock.PhysicsStep;
                    scene.RunFixedUpdate();
                    if (scene.Services.TryGetValue(typeof(PhysicsWorld), out var w)) ((PhysicsWorld)w).Step(Clock.PhysicsStep);
                    Clock.PhysicsStepCount++;
                    Clock.PhysicsTime += Clock.PhysicsStep;
                    scene.Scheduler.TickPhysics();
                }
                UiSystem.Process(scene, Input);
                scene.RunStarts();
                scene.RunUpdate();
                scene.Scheduler.Tick();
                scene.FlushDestroyed();
            }
            if (_releaseDue)
            {
                _releaseDue = false;
                Resources.ReleaseUnloaded();
                Uploads.ReleaseUnloaded();
            }
            AfterFrame?.Invoke();
            Input.EndFrame();
            if (_pendingLoad is { } next) LoadSceneNow(next);
        }
        finally
        {
            if (prev is not null) Current = prev;
        }
    }
}
