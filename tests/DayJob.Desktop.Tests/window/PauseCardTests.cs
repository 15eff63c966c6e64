using DayJob.Desktop.Window;

namespace DayJob.Desktop.Tests.Window;

/// <summary>The pause card by keys: where the ring starts and what the moves then press.</summary>
public sealed class PauseCardTests
{
    [Theory]
    // opened by Esc or Start, the moves (Down +1, Up -1), then Enter
    [InlineData(true, new int[0], PauseChoice.Resume)]
    [InlineData(true, new[] { 1 }, PauseChoice.Settings)]
    [InlineData(true, new[] { -1 }, PauseChoice.Quit)]
    [InlineData(true, new[] { 1, 1, 1 }, PauseChoice.Resume)]
    // opened by focus loss: the first key only shows the ring
    [InlineData(false, new[] { 1 }, PauseChoice.Resume)]
    [InlineData(false, new[] { -1 }, PauseChoice.Quit)]
    public void The_keys_move_from_where_the_card_opened_them(bool byKey, int[] moves, PauseChoice pressed)
    {
        var card = new PauseCard(() => default, () => default);
        // Where the ring stood when the card last closed does not count.
        card.Opened(byKey: true);
        card.Key(1, press: false);
        card.Opened(byKey);
        foreach (var move in moves) Assert.Equal(PauseChoice.None, card.Key(move, press: false));
        Assert.Equal(pressed, card.Key(0, press: true));
    }
}
