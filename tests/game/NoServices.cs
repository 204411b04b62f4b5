using System.Runtime.CompilerServices;

namespace Tumbelin.Tests;

/// <summary>For tests without a session, which fill in the one service that they use.</summary>
static class NoServices
{
    /// <summary>Every service is null, so using one by accident fails the test.</summary>
    public static GameServices Empty => (GameServices)RuntimeHelpers.GetUninitializedObject(typeof(GameServices));
}
