using System.Reflection;
using Gloop.Desktop;
using Gloop.Game;

namespace Gloop.Tests;

public sealed class PrecompilerTests
{
    // The luggage desk adds up prices that may be missing: code of its own for numbers that may be missing, which a first tap of "="
    // would otherwise compile.
    [Fact]
    public void TheCallsThatTakeStructuresAreFoundInAMethodsCode()
    {
        var total = typeof(LuggageEntryManager).GetMethod(nameof(LuggageEntryManager.TotalBtClick))!;

        var called = Precompiler.CallsWithStructures(total);

        Assert.Contains(called, method => method is MethodInfo { Name: "Sum", IsGenericMethod: true } sum && sum.GetGenericArguments()[0] == typeof(int?));
        Assert.Contains(called, method => method.Name == "Contains" && method.ToString()!.Contains("Nullable", StringComparison.Ordinal));
        Assert.All(called, method => Assert.False(method.ContainsGenericParameters));
        Assert.Empty(Precompiler.CallsWithStructures(typeof(LuggageEntryManager).GetMethod(nameof(LuggageEntryManager.NextClick))!));
    }
}
