namespace BDAnalytics;

/// <summary>Describes every parameter that an event may carry: its wire name and the one type of value that it accepts.</summary>
public static partial class AnalyticParameterTypes
{
    static Dictionary<Type, BaseParameterType> s_typesPool = [];

    public interface BaseParameterType
    {
        string Name();

        Type Type();
    }

    /// <summary>The shared instance of a descriptor.</summary>
    public static P GetParameterType<P>() where P : BaseParameterType, new()
    {
        if (!s_typesPool.TryGetValue(typeof(P), out var descriptor))
            s_typesPool[typeof(P)] = descriptor = new P();
        return (P)descriptor;
    }

    public abstract class NamedParameter<T>(string wireName) : BaseParameterType
    {
        public string Name() => wireName;

        public Type Type() => typeof(T);
    }

    /// <summary>One of the five numbered slots that a <see cref="GenericEvent"/> has for each type of value.</summary>
    public abstract class GenericParameter<T>(int index) : BaseParameterType
    {
        readonly int m_index = index;

        readonly string m_type =
            typeof(T) == typeof(int) ? "int" :
            typeof(T) == typeof(string) ? "string" :
            typeof(T) == typeof(float) ? "float" :
            typeof(T) == typeof(bool) ? "bool" : "unkown";

        public string Name() => $"generic_{m_type}_{m_index}";

        public Type Type() => typeof(T);
    }

    public sealed class GenericParameter0<T>() : GenericParameter<T>(0);
    public sealed class GenericParameter1<T>() : GenericParameter<T>(1);
    public sealed class GenericParameter2<T>() : GenericParameter<T>(2);
    public sealed class GenericParameter3<T>() : GenericParameter<T>(3);
    public sealed class GenericParameter4<T>() : GenericParameter<T>(4);
}
