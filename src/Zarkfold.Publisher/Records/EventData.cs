/*
 * Extends the common request fields with an event's own data and a fixed set of flat slots, eight
 * each for strings, ints and doubles. FillSlots turns the ordered dictionaries of a Params into
 * those slots, with Slot looking up one position at a time. The slot count has to match
 * Params.MaxParameterCount: raising that constant alone would let Params accept a ninth entry that
 * is never copied here. FillBaseData fills the inherited part separately.
 */
namespace VelmoraSDK;

/// <summary>One custom or ad event, with its parameters in numbered slots.</summary>
public sealed class EventData : BaseData
{
    /// <summary>
    /// FillSlots leaves this and the level and ltv fields alone; whoever builds the record sets
    /// them.
    /// </summary>
    public string? type;
    public int level;
    public string? level_id;
    public long level_time;
    public float ltv;

    public string? key_string1;
    public string? value_string1;
    public string? key_string2;
    public string? value_string2;
    public string? key_string3;
    public string? value_string3;
    public string? key_string4;
    public string? value_string4;
    public string? key_string5;
    public string? value_string5;
    public string? key_string6;
    public string? value_string6;
    public string? key_string7;
    public string? value_string7;
    public string? key_string8;
    public string? value_string8;

    /// <summary>
    /// An unused int slot has the value 0, so only its null key tells it from a parameter that was
    /// really set to 0. The double slots work the same way.
    /// </summary>
    public string? key_int1;
    public int value_int1;
    public string? key_int2;
    public int value_int2;
    public string? key_int3;
    public int value_int3;
    public string? key_int4;
    public int value_int4;
    public string? key_int5;
    public int value_int5;
    public string? key_int6;
    public int value_int6;
    public string? key_int7;
    public int value_int7;
    public string? key_int8;
    public int value_int8;

    public string? key_double1;
    public double value_double1;
    public string? key_double2;
    public double value_double2;
    public string? key_double3;
    public double value_double3;
    public string? key_double4;
    public double value_double4;
    public string? key_double5;
    public double value_double5;
    public string? key_double6;
    public double value_double6;
    public string? key_double7;
    public double value_double7;
    public string? key_double8;
    public double value_double8;

    public string? custom_data;

    /// <summary>
    /// Assigns every slot, used or not, so a second call leaves nothing behind from the first.
    /// Slots follow the order in which keys were first set: after setting "a", "b" and then "a"
    /// again, "a" stays in slot 1 with its new value and "b" in slot 2.
    /// </summary>
    public void FillSlots(Params parameters)
    {
        (key_string1, value_string1) = Slot(parameters.stringVals, 1);
        (key_string2, value_string2) = Slot(parameters.stringVals, 2);
        (key_string3, value_string3) = Slot(parameters.stringVals, 3);
        (key_string4, value_string4) = Slot(parameters.stringVals, 4);
        (key_string5, value_string5) = Slot(parameters.stringVals, 5);
        (key_string6, value_string6) = Slot(parameters.stringVals, 6);
        (key_string7, value_string7) = Slot(parameters.stringVals, 7);
        (key_string8, value_string8) = Slot(parameters.stringVals, 8);

        (key_int1, value_int1) = Slot(parameters.intVals, 1);
        (key_int2, value_int2) = Slot(parameters.intVals, 2);
        (key_int3, value_int3) = Slot(parameters.intVals, 3);
        (key_int4, value_int4) = Slot(parameters.intVals, 4);
        (key_int5, value_int5) = Slot(parameters.intVals, 5);
        (key_int6, value_int6) = Slot(parameters.intVals, 6);
        (key_int7, value_int7) = Slot(parameters.intVals, 7);
        (key_int8, value_int8) = Slot(parameters.intVals, 8);

        (key_double1, value_double1) = Slot(parameters.doubleVals, 1);
        (key_double2, value_double2) = Slot(parameters.doubleVals, 2);
        (key_double3, value_double3) = Slot(parameters.doubleVals, 3);
        (key_double4, value_double4) = Slot(parameters.doubleVals, 4);
        (key_double5, value_double5) = Slot(parameters.doubleVals, 5);
        (key_double6, value_double6) = Slot(parameters.doubleVals, 6);
        (key_double7, value_double7) = Slot(parameters.doubleVals, 7);
        (key_double8, value_double8) = Slot(parameters.doubleVals, 8);

        custom_data = parameters.customData;
    }

    /// <summary>
    /// Slot numbers start at 1 and dictionary positions at 0. With three entries, number 3 reads
    /// position 2, while number 4 gets the default pair, a null key with null or zero as its value,
    /// instead of an exception from GetAt.
    /// </summary>
    private static KeyValuePair<string, T> Slot<T>(OrderedDictionary<string, T> values, int number) =>
        number <= values.Count ? values.GetAt(number - 1) : default;
}
