/*
 * Chooses the axes that Transform.Translate and Transform.Rotate work along.
 */
namespace DayJob.Engine;

public enum Space { World, Self }
