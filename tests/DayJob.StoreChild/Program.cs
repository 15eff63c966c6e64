using DayJob.Engine;

namespace DayJob.StoreChild;

/// <summary>
/// Writes to a store in a folder as fast as it can and prints each generation once its flush has
/// returned, until it is killed. Every write sets "Generation" to the generation the flush will get
/// and derives all other keys from it, so a reader can tell a whole state from a mixed one.
/// </summary>
public static class Program
{
    public const int keyCount = 60;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: DayJob.StoreChild <data folder>");
            return 64;
        }
        using var store = FileSavedStateStore.Open(args[0]);
        var stdout = Console.Out;
        while (true)
        {
            var next = (int)store.generation + 1;
            store.Set("Generation", SavedValue.Of(next));
            for (int i = 0; i < keyCount; i++)
            {
                store.Set($"Int{i:D2}", SavedValue.Of(Expected.Int(next, i)));
                store.Set($"Float{i:D2}", SavedValue.Of(Expected.Float(next, i)));
                store.Set($"Text{i:D2}", SavedValue.Of(Expected.Text(next, i)));
            }
            store.Flush();
            if (store.isDirty)
            {
                Console.Error.WriteLine($"flush failed: {store.lastWriteError}");
                return 1;
            }
            stdout.WriteLine(store.generation);
            stdout.Flush();
        }
    }
}

/// <summary>What every key holds in the state of a generation.</summary>
public static class Expected
{
    public static int Int(int generation, int i) => generation * 131 + i;
    public static float Float(int generation, int i) => generation + i / 64f;
    public static string Text(int generation, int i) => $"gen {generation} key {i} ✓";
}
