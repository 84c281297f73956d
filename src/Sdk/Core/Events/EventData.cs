/*
 * Holds one analytics event as flat public fields. CreateEventData gives a record whose inherited
 * fields are already filled; the caller then sets the level and revenue fields, and FillSlots
 * spreads a Params object over the numbered slots. Slot n takes the entry at index n - 1 of the
 * dictionary of its kind, so the order in which parameters were first set decides where they land.
 * The three private fill methods differ only in the type of value they copy.
 */
namespace TrigLoom.Sdk;

/// <summary>An analytics event. The service takes its free parameters in numbered slots, eight of each kind.</summary>
public sealed class EventData : BaseData
{
    public string? type;
    public int level;
    public string? level_id;
    /// <summary>
    /// LevelCompleted and LevelFailed pass the milliseconds since the level started; it stays 0 for
    /// events whose caller gives no time.
    /// </summary>
    public long level_time;
    public float ltv;

    public string? key_string1, value_string1;
    public string? key_string2, value_string2;
    public string? key_string3, value_string3;
    public string? key_string4, value_string4;
    public string? key_string5, value_string5;
    public string? key_string6, value_string6;
    public string? key_string7, value_string7;
    public string? key_string8, value_string8;

    /// <summary>
    /// An unused slot has a null key and the value 0, so it is the key that tells it from a real 0.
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
    public string? user_state;

    /// <summary>
    /// Filling the base fields uses up an order number, so a record that is made and then dropped
    /// leaves a gap in the sequence.
    /// </summary>
    public static EventData CreateEventData() => Filled(new EventData());

    /// <summary>
    /// Writes all the slots, used or not, so a second call with fewer entries clears the slots that
    /// the new set does not reach.
    /// </summary>
    internal void FillSlots(Params parameters)
    {
        custom_data = parameters.customData;
        FillStrings(parameters.stringVals);
        FillInts(parameters.intVals);
        FillDoubles(parameters.doubleVals);
    }

    /// <summary>
    /// Past the end, ElementAtOrDefault gives a default pair, which splits into a null key and a
    /// null value instead of throwing. With two texts, slots 1 and 2 are filled and slots 3 to 8
    /// become null.
    /// </summary>
    private void FillStrings(OrderedDictionary<string, string?> entries)
    {
        (key_string1, value_string1) = entries.ElementAtOrDefault(0);
        (key_string2, value_string2) = entries.ElementAtOrDefault(1);
        (key_string3, value_string3) = entries.ElementAtOrDefault(2);
        (key_string4, value_string4) = entries.ElementAtOrDefault(3);
        (key_string5, value_string5) = entries.ElementAtOrDefault(4);
        (key_string6, value_string6) = entries.ElementAtOrDefault(5);
        (key_string7, value_string7) = entries.ElementAtOrDefault(6);
        (key_string8, value_string8) = entries.ElementAtOrDefault(7);
    }

    private void FillInts(OrderedDictionary<string, int> entries)
    {
        (key_int1, value_int1) = entries.ElementAtOrDefault(0);
        (key_int2, value_int2) = entries.ElementAtOrDefault(1);
        (key_int3, value_int3) = entries.ElementAtOrDefault(2);
        (key_int4, value_int4) = entries.ElementAtOrDefault(3);
        (key_int5, value_int5) = entries.ElementAtOrDefault(4);
        (key_int6, value_int6) = entries.ElementAtOrDefault(5);
        (key_int7, value_int7) = entries.ElementAtOrDefault(6);
        (key_int8, value_int8) = entries.ElementAtOrDefault(7);
    }

    /// <summary>
    /// Indexes 0 to 7 are written out by hand here, so more slots need new fields and new lines as
    /// well as a higher Params.MaxParameterCount.
    /// </summary>
    private void FillDoubles(OrderedDictionary<string, double> entries)
    {
        (key_double1, value_double1) = entries.ElementAtOrDefault(0);
        (key_double2, value_double2) = entries.ElementAtOrDefault(1);
        (key_double3, value_double3) = entries.ElementAtOrDefault(2);
        (key_double4, value_double4) = entries.ElementAtOrDefault(3);
        (key_double5, value_double5) = entries.ElementAtOrDefault(4);
        (key_double6, value_double6) = entries.ElementAtOrDefault(5);
        (key_double7, value_double7) = entries.ElementAtOrDefault(6);
        (key_double8, value_double8) = entries.ElementAtOrDefault(7);
    }
}
