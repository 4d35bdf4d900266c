/*
 * Checks the two table readers on small inputs written in the test itself: BinaryTable on
 * MessagePack converted from JSON, and XmlTable on literal markup. Binary rows carry no field
 * names, so values are matched to fields by the order that FieldOrder gives, which is why that
 * order has a test of its own.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using MessagePack;
using Stillhunt.Client.Config;
using Stillhunt.Protocol.Tables;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class TableReaderTests
{
    [Fact]
    public void FieldsSortWithoutRegardToCaseAndUnderscoresFirst()
    {
        // A locale whose capital I is no i must not move the fields of a row.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        string[] sorted = ["a", "A", "a_b", "a1", "ab", "aB", "Ab", "b", "i", "I", "id", "ID"];
        // Order is stable, so if "a" and "A" compared as equal they would stay reversed and fail;
        // case has to break the tie.
        Assert.Equal(sorted, sorted.Reverse().Order(Comparer<string>.Create(FieldOrder.Compare)));
    }

    [Fact]
    public void RowsFillTheirFieldsInNameOrder()
    {
        // The eight values go to angle_x, angle_y, angle_z, ID, Name, x, y and z; the null leaves
        // y at 0.
        var camera = Read<CameraSetCfg>("""[[1.0, 2.0, 3, 7, "main", 0.5, null, 0.25]]""").Single();
        Assert.Equal((1, 2, 3, 7, "main"), (camera.angle_x, camera.angle_y, camera.angle_z, camera.ID, camera.Name));
        Assert.Equal((0.5f, 0, 0.25f), (camera.x, camera.y, camera.z));

        // The order is Names, Points, Round. A null ends a list, so Points keeps one vector, and a
        // null row ends the table, so the fourth row is not read. An empty Names stays null.
        var routes = Read<Route>("""[[[], [[1, 2, 3], null, [4, 5, 6]], true], [["a"], null, false], null, [null, null, true]]""");
        Assert.Equal([new Vector3(1, 2, 3)], routes[0].Points);
        Assert.Equal((2, null, true, "a"), (routes.Count, routes[0].Names, routes[0].Round, routes[1].Names![0]));
    }

    [Theory]
    [InlineData("""["a", "b"]""", "2 items")]
    [InlineData("""["a", "b", 1, 2]""", "4 items")]
    [InlineData("""["a", {"b": 1}, 1]""", "not support Dictionary")]
    [InlineData("""["a", "b", 4294967296]""", "overflow")]
    public void ADamagedRowEndsItsTableAndKeepsTheRowsBefore(string row, string complaint)
    {
        List<IconCfg> rows = [];
        var bytes = Pack($"""[["a", "b", 1], {row}, ["c", "d", 2]]""");
        // Rows are handed over as they are read, so the first is already in the list when the
        // second throws, and the third never comes. 4294967296 is 2^32, too large for an int.
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => BinaryTable.TryRead<IconCfg>(bytes, rows.Add)).Message);
        Assert.Equal(1, Assert.Single(rows).ID);
    }

    [Fact]
    public void XmlRowsTakeTheirGroupsNamesAndPlaces()
    {
        var prop = XmlTable.WarehouseRows<WarehouseItemCfg>(XmlTable.Parse("""
            <Scene Name="1001">
              <Prop_N/>
              <Prop_R><!-- counts too --><Row ID="x" name="Mug" fmt="many" H="1.2" colour="red"/></Prop_R>
            </Scene>
            """)).Single();
        // The ID is built from scene, group place and row place, counted from 0, and replaces the
        // written "x"; the comment takes place 0, so the row has 1. "many" is no number and leaves
        // fmt at 0, and the unknown colour is passed over.
        Assert.Equal(("1001_1_1", "Prop_R", 1001, 0, 1.2f), (prop.ID, prop.ItemType, prop.SceneID, prop.fmt, prop.H));

        var size = XmlTable.SceneInfoRows<SceneInfo>(XmlTable.Parse("<Root><Farm><Row bounds='(1,2,3)'/></Farm></Root>")).Single();
        Assert.Equal(("Farm", "1,2,3"), (size.Scene, size.bounds));
        // A document type makes the parse throw, so the entity's file is not read into a table.
        Assert.Throws<XmlException>(() => XmlTable.Parse("<!DOCTYPE a [<!ENTITY b SYSTEM 'secret.txt'>]><a>&b;</a>"));
    }

    private static byte[] Pack(string json) => MessagePackSerializer.ConvertFromJson(json);

    private static List<T> Read<T>(string json)
    {
        List<T> rows = [];
        BinaryTable.TryRead<T>(Pack(json), rows.Add);
        return rows;
    }

    /// <summary>
    /// Length is marked as not serialized and takes no place in a row, so a Route row has three
    /// values.
    /// </summary>
    public sealed class Route
    {
        public bool Round;
        public List<Vector3> Points = [];
        public string[]? Names;

        [NonSerialized]
        public int Length;
    }
}
