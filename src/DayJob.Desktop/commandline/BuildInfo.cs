namespace DayJob.Desktop.CommandLine;

/// <summary>Debug builds are development builds.</summary>
static class BuildInfo
{
#if DEBUG
    public const bool isDebugBuild = true;
#else
    public const bool isDebugBuild = false;
#endif
}
