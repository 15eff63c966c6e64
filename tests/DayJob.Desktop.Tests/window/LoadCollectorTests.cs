using DayJob.Desktop.Window;
using Xunit;

namespace DayJob.Desktop.Tests.Window;

public class LoadCollectorTests
{
    [Fact]
    public void Each_load_is_collected_once_after_its_first_frames_and_a_running_scene_never()
    {
        var collector = new LoadCollector();
        // The first scene is built before the window counts frames.
        Assert.Null(collector.FrameDrawn());
        Assert.True(collector.FrameDrawn() >= 0);
        Assert.Equal(1, collector.collections);
        for (int i = 0; i < 100; i++) collector.FrameDrawn();
        Assert.Equal(1, collector.collections);

        collector.Loaded();
        collector.FrameDrawn();
        collector.Loaded(); // a second load before the first was collected: one collection after it
        collector.FrameDrawn();
        Assert.Equal(1, collector.collections);
        collector.FrameDrawn();
        Assert.Equal(2, collector.collections);
        for (int i = 0; i < 100; i++) collector.FrameDrawn();
        Assert.Equal(2, collector.collections);
    }
}
