using System.Reflection;
using System.Text.Json;
using BDCore;
using BDCore.Utils;

namespace Cellwatch.Tests.App;

/// <summary>Every other test relies on starting with nothing left over from the one before.</summary>
public class FreshStaticsTests
{
    const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_static_of_the_application_holds_state_where_the_host_cannot_reach_it()
    {
        IEnumerable<string> outOfReach = typeof(Bootstrap).Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(STATICS))
            .Where(field => !field.IsLiteral && (field.IsInitOnly ? !IsConstant(field) : !IsFound(field.DeclaringType!)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(outOfReach);
    }

    [Fact]
    public void A_generic_bases_statics_are_fresh_after_a_relaunch()
    {
        using var host = new HeadlessHost();
        Only first = new SceneObject("first").Add<Only>();
        Assert.Same(first, Only.Instance);

        host.Relaunch();

        Assert.False(Only.Exist);
        Assert.Same(new SceneObject("second").Add<Only>(), Only.Instance);
    }

    /// <summary>The closed forms of a generic type are found only as the bases of declared classes.</summary>
    static bool IsFound(Type type) => !type.ContainsGenericParameters || type is { IsAbstract: true, IsSealed: false };

    /// <summary>An array counts as a table of constants, unless it starts out with room to be filled.</summary>
    static bool IsConstant(FieldInfo field) => field.FieldType switch
    {
        { IsArray: true } => ((Array)field.GetValue(null)!).Cast<object?>().Distinct().Count() > 1,
        { IsGenericType: true } type when type.GetGenericTypeDefinition() == typeof(IReadOnlyList<>) => true,
        var type => type.IsValueType || type == typeof(string) || type == typeof(object) || type == typeof(JsonSerializerOptions),
    };

    sealed class Only : MonoSingleton<Only>
    {
        protected override void Init() { }
    }
}
