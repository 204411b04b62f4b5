/*
 * Kills a real process amid its writes and checks that two keys changed together never come apart.
 * The test starts this same assembly with FolderVariable set, which makes the module initializer
 * move money instead of letting tests run. The child prints its greeting only after a first flush,
 * so each round has at least one new payment on disk. Rounds share the folder, and each child goes
 * on from the sum it finds.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tumbelin.Tests;

public sealed class SuddenDeathTests : TempFolder
{
    const string FolderVariable = "TUMBELIN_TEST_MOVE_MONEY_IN";
    const long Total = 1_000_000_000_000;

    [Fact]
    public void A_process_killed_while_it_moves_money_leaves_the_sum_intact()
    {
        var random = new Random(1);
        long paidBefore = 0;
        for (int round = 0; round < 8; round++)
        {
            using (var child = StartChild())
            {
                string? greeting = child.StandardOutput.ReadLine();
                Thread.Sleep(random.Next(60));
                child.Kill();
                child.WaitForExit();
                Assert.Equal("running", greeting);
            }

            using var store = SqlitePreferenceStore.TryOpen(Folder)!;
            long paid = long.Parse(store.Get("paid"));
            Assert.False(store.TryTakeNotice(out _));
            Assert.Equal(Total, long.Parse(store.Get("wallet")) + paid);
            Assert.True(paid > paidBefore);
            paidBefore = paid;
        }
    }

    /// <summary>With the variable set, this assembly is the process to be killed and runs no tests.</summary>
    [ModuleInitializer]
    internal static void MoveMoneyWhenAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;

        var store = SqlitePreferenceStore.TryOpen(folder)!;
        // In the first round nothing is stored yet, so paid starts at 0.
        long.TryParse(store.Get("paid"), out long paid);
        PayOneFrame();
        store.Flush();
        Console.WriteLine("running");

        // The limit only keeps an orphan from running for ever.
        for (var age = Stopwatch.StartNew(); age.Elapsed.TotalMinutes < 1;)
            PayOneFrame();
        Environment.Exit(1);

        void PayOneFrame()
        {
            // The increment comes first, so both values belong to the same payment: paid 1 goes
            // with a wallet of 999999999999. One Commit must cover both.
            store.Set("wallet", $"{Total - ++paid}");
            store.Set("paid", $"{paid}");
            store.Commit();
        }
    }

    Process StartChild() => Process.Start(new ProcessStartInfo("dotnet", [GetType().Assembly.Location])
    {
        Environment = { [FolderVariable] = Folder },
        RedirectStandardOutput = true,
    })!;
}
