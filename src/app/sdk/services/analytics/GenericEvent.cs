using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>An open event named by its sender, with slots 0 to 4 for each type of value.</summary>
public class GenericEvent() : OpenSchema(null)
{
    string? m_uniqueKeyForJoin;

    /// <summary>The first name also becomes the join key, unless there is one already.</summary>
    public void SetEventName(string? name)
    {
        m_eventName = name;
        if (string.IsNullOrEmpty(m_uniqueKeyForJoin))
            m_uniqueKeyForJoin = name;
    }

    public void SetUniqueKeyForJoin(string? key) => m_uniqueKeyForJoin = key;

    public override string? GetUniqueKeyForJoin() => m_uniqueKeyForJoin;

    public void SetStringParam(int index, string? value) => SetSlot(index, value);

    public void SetIntParam(int index, int value) => SetSlot(index, value);

    public void SetFloatParam(int index, float value) => SetSlot(index, value);

    public void SetBoolParam(int index, bool value) => SetSlot(index, value);

    void SetSlot<T>(int index, T value)
    {
        switch (index)
        {
            case 0: SetDictValue<GenericParameter0<T>>(value); break;
            case 1: SetDictValue<GenericParameter1<T>>(value); break;
            case 2: SetDictValue<GenericParameter2<T>>(value); break;
            case 3: SetDictValue<GenericParameter3<T>>(value); break;
            case 4: SetDictValue<GenericParameter4<T>>(value); break;
        }
    }
}
