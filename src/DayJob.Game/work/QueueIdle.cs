using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>The idle clock every figure waiting in a line shares: a new pose every four to eight seconds.</summary>
public static class QueueIdle
{
    /// <summary>Runs the waiting clock; -1 while nothing is due, else the pose drawn (0 or 1) once the clock has been wound again.</summary>
    public static int Tick(bool mustWait, ref float waitingTimer)
    {
        if (!mustWait) return -1;
        waitingTimer -= Time.deltaTime;
        if (waitingTimer > 0f) return -1;
        waitingTimer = Random.Range(4, 8);
        return Random.Range(0, 2);
    }
}
