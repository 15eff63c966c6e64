using DayJob.Engine;

namespace DayJob.Game.Home.Pets;

/// <summary>The walk's scene and popup: the meadow, where the walked pet stands in it, and the found-money popup with its amount.</summary>
public sealed record PetWalkView(GameObject nature, Transform petContainer, GameObject foundMoneyPopup, Text foundMoneyText);
