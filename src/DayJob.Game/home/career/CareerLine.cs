using DayJob.Game.Work;

namespace DayJob.Game.Home.Career;

/// <summary>One business's line on the career screen: its business and the row that shows it.</summary>
public sealed class CareerLine(int business)
{
    public readonly int business = business;
    public Business record => Business.all[business];
    public CareerRow? row;

    /// <summary>Bar position for a full bar; it sits further left by <see cref="BarTravel"/> for every <see cref="BarStep"/> missing.</summary>
    public const float BarFullX = -50f;
    public const float BarTravel = 550f;
    public const float BarStep = 500f;

    /// <summary>Where the bar stands for a value against its milestone: full once the value has reached it.</summary>
    public static float BarX(float value, float milestone)
        => value >= milestone ? BarFullX : (milestone - value) / BarStep * -BarTravel + BarStep - BarTravel;
}
