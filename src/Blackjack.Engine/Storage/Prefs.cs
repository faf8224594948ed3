/*
 * Forwards each call to the preferences of the stage that is current at that moment, and keeps
 * nothing itself. A read returns the fallback when the key is missing or holds another type.
 */
namespace Blackjack.Engine;

/// <summary>The running stage's preferences.</summary>
public static class Prefs
{
    static Preferences Store => Stage.Current.Preferences;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity, and writing one would throw in Save, so these are
    /// stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Hands the file to the writer now instead of at the end of the frame.</summary>
    public static void Save() => Store.Save();
}
