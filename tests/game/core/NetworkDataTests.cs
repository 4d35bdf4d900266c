/*
 * Checks NetworkData, a value tagged with its type, and NetworkParam, the pooled list that carries
 * such values. The value tests need no host; the list test runs as a scenario and relies on the
 * pool being empty when it starts.
 */
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class NetworkDataTests
{
    [Fact]
    public void ValuesAreEqualWithinTheirFamilyOnlyAndThenHashAlike()
    {
        // Integers match across widths and signedness, but not a float or a bool of the same
        // worth. A null string counts as empty, and a string handed over as an object is still a
        // string.
        NetworkData[][] families =
        [
            [new(-7), new(-7L), new((sbyte)-7), new((short)-7)],
            [new(1), new(1L), new((byte)1), new((ushort)1), new(1u), new(1ul)],
            [new(1f), new(1.0), NetworkData.MakeForFloat(1)],
            [new(0.0), new(-0.0)],
            [new(true)],
            [new("1"), NetworkData.MakeForObject("1")],
            [new(""), NetworkData.MakeForString(null)],
            [NetworkData.MakeForObject(this)],
        ];
        var values = families.SelectMany((family, number) => family.Select(value => (Family: number, Value: value))).ToList();

        // Pairs run in both directions and include each value with itself, so symmetry is tested
        // too.
        foreach (var (a, b) in values.SelectMany(a => values.Select(b => (a, b))))
        {
            Assert.Equal(a.Family == b.Family, a.Value == b.Value);
            Assert.True(a.Family != b.Family || a.Value.GetHashCode() == b.Value.GetHashCode());
        }

        Assert.False(NetworkData.ParamEqual(NetworkData.None, NetworkData.None));
    }

    [Fact]
    public void ReadsConvertAndNeverFail()
    {
        // 300 keeps its low byte, 300 - 256 = 44; -2.7 is cut towards zero; text is not parsed and
        // reads as 0.
        Assert.Equal((44, -2, 0), (new NetworkData(300).GetUInt8(), new NetworkData(-2.7).GetInt(), new NetworkData("5").GetInt()));
        Assert.Equal(ulong.MaxValue, new NetworkData(ulong.MaxValue).GetUInt64());
        Assert.Equal(("", "1", "0.3"), (new NetworkData(7).GetParamString(), $"{new NetworkData(true)}", $"{new NetworkData(0.1 + 0.2)}"));
        Assert.Equal((ParamType.FLOAT, ParamType.DOUBLE), (NetworkData.MakeForObject(0.5f).type, NetworkData.MakeForFloat(0.5f).type));
        Assert.True(NetworkData.MakeForObject(null) is { type: ParamType.OBJECT, IsNull: true });
    }

    [Scenario]
    public void AListReadsPastItsEndAndComesBackEmptyFromABoundedPool()
    {
        var list = NetworkParam.GetCustomParam();
        list.AddInt(4);
        list.AddFloat(5.5f);
        // The third read is past the end: it gives 0 and still moves Position to 3.
        Assert.Equal((4, 5, 0, 3), (list.ReadNextInt32(), list.ReadNextInt32(), list.ReadNextInt32(), list.Position));
        Assert.Equal((ParamType.NONE, ParamType.DOUBLE), (list.GetParamType(-1), list.GetParamType(1)));

        list.Dispose();
        // A second Dispose must not pool the list again, or two later callers would share it. The
        // count of 0 after one fetch shows that it went in once.
        list.Dispose();
        Assert.Same(list, NetworkParam.GetCustomParam());
        Assert.Equal((0, 0, 0), (list.Length, list.Position, NetworkParam.PoolCount));

        var warnings = 0;
        Log.Written += (_, _) => warnings++;
        for (var i = 0; i <= 20_000; i++)
        {
            // Checked before each disposal, so the single warning can only come from the last of
            // the 20,001, long after the pool stopped growing at 10,000.
            Assert.Equal(0, warnings);
            new NetworkParam().Dispose();
        }

        Assert.Equal((1, 10_000), (warnings, NetworkParam.PoolCount));
    }
}
