using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cellwatch.Tests.Support;

/// <summary>
/// Puts the application's statics back as a new process has them: every writable static field is cleared and its type's
/// initialisers run again. Read-only statics must therefore hold nothing that changes.
/// </summary>
static class FreshStatics
{
    const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly (Type Type, FieldInfo[] Fields)[] s_stateful = FindStateful();

    public static unsafe void Reset()
    {
        foreach ((Type type, FieldInfo[] fields) in s_stateful)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (FieldInfo field in fields)
                field.SetValue(null, null);
        }
        // Reflection refuses to run an initialiser twice, but it is an ordinary method underneath.
        foreach ((Type type, _) in s_stateful)
        {
            if (type.TypeInitializer is { } initialiser)
                ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
        }
    }

    static (Type, FieldInfo[])[] FindStateful()
    {
        Assembly app = Assembly.Load("Cellwatch.App");
        // The first test of a run may not have touched the content yet.
        Assembly.Load("Cellwatch.Content");
        // A generic base such as a singleton has statics for each subclass, and tests declare subclasses of their own.
        IEnumerable<Type> declared = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Cellwatch.", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes());
        return
        [
            .. declared.SelectMany(WithBases).Distinct()
                .Where(type => type.Assembly == app && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
                .Select(type => (Type: type, Fields: Array.FindAll(type.GetFields(STATICS), field => !field.IsLiteral && !field.IsInitOnly)))
                .Where(entry => entry.Fields.Length > 0),
        ];
    }

    static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];
}
