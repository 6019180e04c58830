using Fichas.Engine.Core;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

/// <summary>When the profile stops being written, every scene says so at the top of the window.</summary>
public sealed class SavingNoticeTests : IDisposable
{
    private readonly StoreThatStops _store = new();

    public void Dispose() => Runtime.Current = null;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Every_scene_shows_the_notice_once_saving_stops(int buildIndex)
    {
        var game = new TestGame(development: true, seed: 1, store: _store);
        game.Configure(Bootstrap.StartAt.Menu);
        var host = game.RequireHost;
        host.Start(buildIndex);
        host.Step(0.5);
        var strip = host.Scene.Find("savingNotice/strip")!;
        Assert.False(strip.ActiveInHierarchy);

        _store.IsSaving = false;
        host.Step(0.5);

        Assert.True(strip.ActiveInHierarchy);
        Assert.Equal("Progress is not being saved", strip.Child("title").Require<UiText>().Text);
        // Above everything the scene draws, and at the top: the match's banner keeps the bottom.
        Assert.True(host.Scene.Find("savingNotice")!.Require<UiCanvas>().SortOrder > host.Scene.FindAll<UiCanvas>().Where(c => c.GameObject.Name != "savingNotice").Max(c => c.SortOrder));
        Assert.InRange(strip.Require<UiRect>().Visible.Bottom, 0, 100);
        var root = host.Scene.Find("savingNotice")!;
        Assert.DoesNotContain(root.GetInChildren<UiImage>(), i => i.RaycastTarget);

        // After a few seconds it folds into a badge, so the scene's own title shows again.
        host.Step(SavingNotice.StripSeconds + 0.5);
        Assert.False(strip.ActiveInHierarchy);
        Assert.True(root.Child("badge").ActiveInHierarchy);

        // Saving again: the warning goes.
        _store.IsSaving = true;
        host.Step(0.5);
        Assert.False(strip.ActiveInHierarchy);
        Assert.False(root.Child("badge").ActiveInHierarchy);
    }

    [Fact]
    public void The_notice_speaks_every_language()
    {
        Assert.Equal(Language.All.Select(l => l.Code).Order(), ProfileTexts.Codes.Order());
        var game = new Runtime(new Fichas.Game.Profile.PlayerProfile(_store), new TestPlatform(), seed: 1);
        Runtime.Current = game;
        var seen = new HashSet<string>();
        foreach (var language in Language.All)
        {
            _store.SetString("LANGUAGE", language.Code);
            string title = CurrentTexts.ProgressNotSavedTitle(), text = CurrentTexts.ProgressNotSavedText();
            Assert.False(string.IsNullOrWhiteSpace(title) || string.IsNullOrWhiteSpace(text), language.Code);
            Assert.True(seen.Add(title), language.Code + " repeats another language's title");
        }
    }

    private sealed class StoreThatStops : IPreferenceStore, IStoreStatus
    {
        private readonly MemoryPreferenceStore _values = new();
        public bool IsSaving { get; set; } = true;
        public int GetInt(string key) => _values.GetInt(key);
        public string GetString(string key) => _values.GetString(key);
        public void SetInt(string key, int value) => _values.SetInt(key, value);
        public void SetString(string key, string value) => _values.SetString(key, value);
        public bool HasKey(string key) => _values.HasKey(key);
        public void DeleteKey(string key) => _values.DeleteKey(key);
    }
}
