using DayJob.Engine;

namespace DayJob.Game.Core;

/// <summary>Where the game goes after a working day: home, or the next date or hobby once unlocked.</summary>
public static class SceneFlow
{
    /// <summary>The build index to open after a working day, or null when the saved choice names none.</summary>
    public static int? SceneAfterWorkDay()
    {
        int social = SavedState.GetInt(SaveKeys.SocialEventUnlocked, 0);
        int hobby = SavedState.GetInt(SaveKeys.HobbyUnlocked, 0);
        if (social == 0 && hobby == 0) return SceneIndex.Home;
        int stage = SavedState.GetInt(SaveKeys.ActiveSocialStage, 6);
        int activeHobby = SavedState.GetInt(SaveKeys.ActiveHobby, 3);
        if (social == 1 && hobby == 0) return stage;
        return SavedState.GetInt(SaveKeys.WhichSocialEvent, 0) switch
        {
            1 => activeHobby,
            0 => stage,
            _ => null,
        };
    }

    /// <summary>Loads the scene after a working day (the work day's close calls this).</summary>
    public static void LoadSceneAfterWorkDay()
    {
        if (SceneAfterWorkDay() is { } index) SceneManager.LoadScene(index);
        else Debug.LogWarning($"No scene after the working day: {SaveKeys.WhichSocialEvent} holds {SavedState.GetInt(SaveKeys.WhichSocialEvent, 0)}.");
    }
}
