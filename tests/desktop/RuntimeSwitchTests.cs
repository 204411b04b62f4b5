using System.Text.Json.Nodes;

namespace Tumbelin.Tests;

/// <summary>
/// The tests run with reflection and event sources of their own, so this checks that the game they launch, and the one
/// that is published from the same project, runs without them.
/// </summary>
public sealed class RuntimeSwitchTests
{
    [Theory]
    [InlineData("System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault")]
    [InlineData("System.Diagnostics.Tracing.EventSource.IsSupported")]
    [InlineData("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported")]
    public void The_game_starts_with_code_made_at_run_time_switched_off(string option)
    {
        string config = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Tumbelin.runtimeconfig.json"));

        var options = JsonNode.Parse(config)!["runtimeOptions"]!["configProperties"]!;

        Assert.False(options[option]?.GetValue<bool>() ?? true, $"{option} is not switched off");
    }
}
