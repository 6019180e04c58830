namespace Fichas.Engine.Prefs;

/// <summary>The persistent key-value store: a missing key reads 0 or "", and each write is durable when it returns.</summary>
public interface IPreferenceStore
{
    int GetInt(string key);
    string GetString(string key);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
}
