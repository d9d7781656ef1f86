/*
 * Turns a name from the command line into something in the running world. Create tries it as a
 * scene, then as a template path, and last as a call such as "Type.Member(2, Red)", which Build
 * resolves by reflection. The table of showable static members is made once and serves both that
 * search and the listing of models. Arguments are matched by count first and converted from text
 * only when the member is invoked.
 */
using System.Globalization;
using System.IO.Enumeration;
using System.Reflection;

namespace Cellwatch.Preview;

/// <summary>Finds things to show by name: the catalog's scenes and templates, and the content's static members.</summary>
static class Subjects
{
    const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A lookup lets overloads share one key, and gives an empty sequence for an unknown name,
    /// which Build turns into a usage error.
    /// </summary>
    static readonly ILookup<string, MemberInfo> s_members = typeof(GameContent).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
        .SelectMany(type => type.GetMembers(STATICS))
        .Where(member => !member.Name.Contains('<') && CanShow(member))
        .ToLookup(member => $"{member.DeclaringType!.Name}.{member.Name}");

    public static void List(Options options)
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog);
        IEnumerable<string> names = host.Catalog.SceneNames
            .Concat(host.Catalog.AssetPaths.Where(path => Assets.Load<Template>(path) is not null))
            .Concat(ModelNames());
        // Every given text must occur in the name, in any case; with no texts, all names are
        // printed.
        foreach (string name in names.Where(name => options.Names.All(text => name.Contains(text, StringComparison.OrdinalIgnoreCase))))
            Console.WriteLine(name);
    }

    /// <summary>The names, with each wildcard replaced by the models that it matches.</summary>
    public static List<string> Expand(IEnumerable<string> names) =>
        [.. names.SelectMany(name => name.Contains('*') ? ModelNames().Where(known => Matches(name, known)) : [name])];

    public static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);

    /// <summary>Puts the named thing into the running world. A scene arrives with the next frame.</summary>
    public static SceneObject? Create(string name)
    {
        // A call is wrapped in a template so that both kinds are instantiated alike. A scene has
        // no single object to return, hence the null below.
        if (!Scenes.Exists(name))
            return (Assets.Load<Template>(name) ?? new Template(() => Build(name))).Instantiate();
        Scenes.Load(name, SceneMode.Additive);
        return null;
    }

    /// <summary>
    /// Lists what can be made without arguments. Void and private methods are left out, though
    /// Create still accepts them by name.
    /// </summary>
    static IEnumerable<string> ModelNames() => s_members
        .Where(members => members.Any(member => TypeOf(member) != typeof(void) && Accepts(member, 0) && member is not MethodInfo { IsPrivate: true }))
        .Select(members => members.Key);

    static SceneObject Build(string call)
    {
        // "Type.Member(2, Red)" becomes "Type.Member", "2" and "Red"; a plain name gives one word
        // and no arguments.
        string[] words = call.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The first overload that takes this number of arguments wins; their types are not
        // compared.
        MemberInfo member = s_members[words[0]].FirstOrDefault(member => Accepts(member, words.Length - 1))
            ?? throw new UsageException($"Nothing is called \"{call}\", or it takes other arguments; \"list\" has the names.");
        var holder = new SceneObject(words[0]);
        // A void method builds onto the holder it received as parent, so the holder is the result.
        // For a returned object the root is taken, so that nothing above it is lost.
        return Evaluate(member, new Queue<string>(words[1..]), holder) switch
        {
            Mesh mesh => holder.Showing(mesh),
            Template template => template.Instantiate(),
            SceneObject made => made.Transform.Root.Object,
            _ => holder,
        };
    }

    /// <summary>
    /// Exceptions from an invoked method surface as themselves, not wrapped, so callers can catch
    /// them by their own type.
    /// </summary>
    static object? Evaluate(MemberInfo member, Queue<string> arguments, SceneObject parent) => member switch
    {
        FieldInfo field => field.GetValue(null),
        PropertyInfo property => property.GetValue(null),
        _ => ((MethodInfo)member).Invoke(null, BindingFlags.DoNotWrapExceptions, null, Arguments((MethodInfo)member, arguments, parent), null),
    };

    /// <summary>
    /// Parent parameters use up none of the given words. When the words run out, Type.Missing makes
    /// the invocation fill in the declared default. Nullable types are unwrapped because
    /// Convert.ChangeType cannot produce them.
    /// </summary>
    static object?[] Arguments(MethodInfo method, Queue<string> given, SceneObject parent) => Array.ConvertAll(method.GetParameters(), parameter =>
        parameter.ParameterType == typeof(SceneObject) ? parent
        : parameter.ParameterType == typeof(Transform) ? parent.Transform
        : given.TryDequeue(out string? text) ? Parse(text, Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType)
        : Type.Missing);

    /// <summary>A number, a text, an enum's member, or a static member of the content such as "Palette.Red".</summary>
    static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.Parse(type, text, ignoreCase: true);
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        // The type must match exactly, and a bare member name takes the first match. Methods are
        // excluded, which is why evaluating needs neither arguments nor a parent.
        MemberInfo? member = typeof(GameContent).Assembly.GetTypes()
            .SelectMany(owner => owner.GetMembers(STATICS))
            .FirstOrDefault(member => TypeOf(member) == type && member is not MethodInfo
                && (member.Name == text || $"{member.DeclaringType!.Name}.{member.Name}" == text));
        return member is null ? throw new UsageException($"The content has no {type.Name} called \"{text}\".") : Evaluate(member, [], null!);
    }

    /// <summary>
    /// Parents are not counted. A method with a parent, a size and an optional count accepts one or
    /// two arguments, while fields and properties accept none.
    /// </summary>
    static bool Accepts(MemberInfo member, int arguments)
    {
        ParameterInfo[] wanted = member is MethodInfo method
            ? Array.FindAll(method.GetParameters(), parameter => parameter.ParameterType != typeof(SceneObject) && parameter.ParameterType != typeof(Transform))
            : [];
        return arguments <= wanted.Length && wanted.Skip(arguments).All(parameter => parameter.IsOptional);
    }

    /// <summary>
    /// Property accessors are skipped because the property itself is listed. Open generic methods
    /// cannot be invoked.
    /// </summary>
    static bool CanShow(MemberInfo member) =>
        member is not MethodInfo { IsSpecialName: true } and not MethodInfo { ContainsGenericParameters: true }
        && TypeOf(member) is { } type
        && (type == typeof(Mesh) || type == typeof(Template) || type == typeof(SceneObject) || type == typeof(void));

    /// <summary>
    /// Null for any other kind of member, such as a constructor or nested type, which keeps it out
    /// of the table.
    /// </summary>
    static Type? TypeOf(MemberInfo member) =>
        (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType ?? (member as MethodInfo)?.ReturnType;
}
