/*
 * Lets the command-line arguments choose which of this assembly's benchmarks to run.
 */
using BenchmarkDotNet.Running;

namespace DayJob.Bench;

public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
