namespace DayJob.Engine;

public static class Application
{
    static EngineHost H => EngineHost.Require();

    /// <summary>Frames per second the game asks for; the desktop loop honours it.</summary>
    public static int targetFrameRate
    {
        get => H.targetFrameRate;
        set => H.targetFrameRate = value;
    }

    public static bool isDevelopmentBuild => H.services.isDevelopmentBuild;
    public static SystemLanguage systemLanguage => H.services.language;
    public static string persistentDataPath => H.services.dataPath;
    public static bool isFocused => H.isFocused;

    /// <summary>Asks the platform to open a web address; the opener decides what it accepts.</summary>
    public static void OpenURL(string address) => H.services.webOpener.Open(address);

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => H.quitRequested = true;
}
