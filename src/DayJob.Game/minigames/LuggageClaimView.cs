using DayJob.Engine;

namespace DayJob.Game.MiniGames;

/// <summary>What the luggage-claim builder made for its controller: the burst of a served traveller and the queue, front first.</summary>
public sealed record LuggageClaimView(Template burst, IReadOnlyList<LuggageTraveller> travellers);
