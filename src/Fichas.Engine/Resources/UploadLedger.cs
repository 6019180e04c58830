using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.Resources;

/// <summary>
/// The meshes and pictures a running game holds for a host to copy to the GPU, each owned by the scene that
/// last took it up (set it on a renderer, a material or an image). When a scene has unloaded and the next one
/// has run its first frame, whatever only the old scene used is released: the ledger forgets it and
/// <see cref="Released"/> tells the host to free its copy. Items marked shared, and items taken up while no
/// scene was loaded, stay for the game's whole life. Headless, the counts are what a window would hold.
/// </summary>
public sealed class UploadLedger
{
    private readonly Func<Scene?> _activeScene;

    // Owner null: kept for the game's life.
    private readonly Dictionary<object, Scene?> _held = new(ReferenceEqualityComparer.Instance);

    internal UploadLedger(Func<Scene?> activeScene) => _activeScene = activeScene;

    /// <summary>Raised with each mesh or picture released; the window host frees its GPU copy.</summary>
    public event Action<object>? Released;

    public int Meshes { get; private set; }
    public int Pictures { get; private set; }

    public bool Holds(object item) => _held.ContainsKey(item);

    /// <summary>Takes a mesh up for the running scene (or for good, when it is shared).</summary>
    public void Hold(Mesh mesh) => Take(mesh, mesh.Shared);

    /// <summary>Takes a picture up for the running scene (or for good, when it is shared).</summary>
    public void Hold(Pixmap picture) => Take(picture, picture.Shared);

    /// <summary>How many items a scene owns now.</summary>
    public int OwnedBy(Scene scene) => _held.Values.Count(s => s == scene);

    // Setters of renderers, materials and images call these: they run while their scene is the running one.
    internal static void HoldInCurrentGame(Mesh? mesh)
    {
        if (mesh is not null) Runtime.Current?.Uploads.Hold(mesh);
    }

    internal static void HoldInCurrentGame(Pixmap? picture)
    {
        if (picture is not null) Runtime.Current?.Uploads.Hold(picture);
    }

    /// <summary>
    /// A scene built beside the running one (a scene picture) while it builds and draws: what it takes up
    /// that nothing holds yet is its own, and goes with <see cref="Release(Scene)"/>.
    /// </summary>
    internal Scene? Borrower { get; set; }

    private void Take(object item, bool shared)
    {
        var scene = shared ? null : Borrower ?? _activeScene();
        if (_held.TryGetValue(item, out var owner))
        {
            // Something kept for good is never handed to one scene, nor the running scene's to a borrower.
            if (owner is not null && Borrower is null) _held[item] = scene;
            return;
        }
        _held[item] = scene;
        if (item is Mesh) Meshes++;
        else Pictures++;
    }

    /// <summary>Releases what only unloaded scenes still own; returns how many items went.</summary>
    internal int ReleaseUnloaded()
    {
        var gone = new List<object>();
        var keptForGood = new List<object>();
        foreach (var (item, owner) in _held)
            if (owner is { Unloaded: true }) (IsShared(item) ? keptForGood : gone).Add(item);
        // Marked shared after a scene took it up: it now belongs to the game.
        foreach (var item in keptForGood) _held[item] = null;
        return Let(gone);
    }

    /// <summary>Releases at once what only <paramref name="scene"/> owns (a borrower that has unloaded); returns how many items went.</summary>
    internal int Release(Scene scene)
    {
        var gone = _held.Where(e => e.Value == scene && !IsShared(e.Key)).Select(e => e.Key).ToList();
        return Let(gone);
    }

    // Forgets the items, then tells the host to free its copies.
    private int Let(List<object> gone)
    {
        foreach (var item in gone)
        {
            _held.Remove(item);
            if (item is Mesh) Meshes--;
            else Pictures--;
        }
        foreach (var item in gone) Released?.Invoke(item);
        return gone.Count;
    }

    private static bool IsShared(object item) => item is Mesh { Shared: true } or Pixmap { Shared: true };
}
