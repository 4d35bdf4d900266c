/*
 * Covers two sets of small helpers: the parsers for numbers and vectors in config text, and the
 * TransformUtil calls that put a highlight material on a mesh and take it off. The parsing test
 * runs under a culture that swaps point and comma, so a parser that followed the current culture
 * would misread 0.5.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol.Tables;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class HelperTests
{
    [Fact]
    public void NumbersParseWithAPointWhereTheLocaleWritesAComma()
    {
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;

        Assert.Equal(new Vector3(0.5f, 0, 3), GameConvert.Vector3Convert("0.5,x,3"));
        // Too few parts give a zero vector here, while ParseVec3 keeps what it has and fills the
        // missing part with 0.
        Assert.Equal(Vector3.Zero, GameConvert.Vector3Convert("1,2"));
        Assert.Equal(new Vector3(1.5f, 2, 0), ConfigParseUtil.ParseVec3("1.5,2", ','));
        Assert.Equal(0.5f, XmlTable.Rows<SceneInfo>(XmlTable.Parse("<Table><Row height='0.5'/></Table>")).Single().height);
        // The fallback of 5 serves empty text only; text that is no number gives 0.
        Assert.Equal([0, 5, -7], new[] { "12a", "", " -7 " }.Select(text => GameConvert.IntConvert(text, 5)));
    }

    [Fact]
    public void TheOutlineGoesOnTheFirstEnabledMeshOnceAndComesOffAgain()
    {
        var root = SceneObject.Dormant("chair");
        root.AddComponent<MeshRenderer>().Enabled = false;
        Assert.Equal(1, TransformUtil.GetHeight(root));
        var seat = root.AddChild("seat").AddComponent<MeshRenderer>();
        var (paint, outline) = (new Material(Shader.Lit), new Material(Shader.Outline) { Name = "hightlight" });
        seat.SharedMaterial = paint;

        // The root's own renderer is disabled, so the search passes it over and finds the seat.
        // Setting the outline again must not add a second copy.
        TransformUtil.SetMaterial(TransformUtil.GetMeshRender(root), outline);
        TransformUtil.SetMaterial(seat, outline);
        Assert.Equal([paint, outline], seat.SharedMaterials);
        TransformUtil.RemoveMaterial(seat);
        Assert.Equal([paint], seat.SharedMaterials);
    }
}
