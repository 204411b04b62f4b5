/*
 * Checks where layouts put boxes and which part of a picture a fill leaves. The scene has one
 * pixel to the unit, and the expected positions are those of a box's centre, counted from its
 * parent's centre with y upwards. Layouts are worked out during a host step, so those tests build
 * their boxes, step once and then read. The fill test needs no further step: it draws the world
 * into a list and inspects the vertices.
 */
namespace Tumbelin.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void A_column_takes_the_height_of_what_is_visible_in_it_in_the_same_step()
    {
        using var scene = new InterfaceScene();
        var column = scene.Box(300, 0);
        column.Add(new Layout { Gap = 10, Padding = new Border(20, 30, 40, 10) });
        var (head, hidden, row) = (scene.Box(100, 50, column), scene.Box(100, 500, column), scene.Box(0, 0, column));
        row.Add(new Layout { PerLine = Layout.OneLine, Gap = 10 });
        var (icon, rest) = (scene.Box(80, 80, row), scene.Box(0, 20, row));
        // Flex makes the row take the column's inner width, 300 - 20 - 40 = 240, and rest what the
        // icon and the gap leave of it, 240 - 80 - 10 = 150.
        row.Flex = rest.Flex = 1;
        hidden.SetActive(false);

        scene.Host.Step();

        // Padding 30 + 10, head 50, one gap of 10 and a row of 80 make 180. The hidden box adds
        // neither its 500 nor a gap, and the row's height has to be known before the column's.
        Assert.Equal(new Vector2(300, 180), column.Size);
        Assert.Equal(new Vector2(-10, 35), head.LocalPosition.XY);
        Assert.Equal(new Vector2(-10, -40), row.LocalPosition.XY);
        Assert.Equal(new Vector2(-80, 0), icon.LocalPosition.XY);
        Assert.Equal((new Vector2(45, 0), 150f), (rest.LocalPosition.XY, rest.Size.X));
    }

    [Fact]
    public void The_last_line_of_a_grid_keeps_the_cell_width()
    {
        using var scene = new InterfaceScene();
        var grid = scene.Box(320, 0);
        grid.Add(new Layout { PerLine = 3, Gap = 10, Alignment = 0 });
        var cells = Enumerable.Range(0, 4).Select(_ => scene.Box(0, 40, grid)).ToList();
        cells.ForEach(cell => cell.Flex = 1);

        scene.Host.Step();

        // Three cells share 320 less two gaps, so each is 100 wide. The fourth, alone on its line,
        // neither stretches nor moves to the middle.
        Assert.All(cells, cell => Assert.Equal(100, cell.Size.X));
        Assert.Equal([new(-110, 25), new(0, 25), new(110, 25), new Vector2(-110, -25)], cells.Select(c => c.LocalPosition.XY));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 25, -50, 50, 50)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, -50, -50, 50, 0)]
    [InlineData(FillMethod.Radial, 0, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillMethod.Radial, 2, 0.5f, -50, -50, 0, 50)]
    public void A_fill_cuts_the_picture_from_its_origin_without_squeezing_it(
        FillMethod method, int origin, float fill, float left, float bottom, float right, float top)
    {
        using var scene = new InterfaceScene();
        var texels = new Rect(Vector2.Zero, new Vector2(200));
        var sprite = new Sprite("square", new Texture("page", texels.Size), texels, new Rect(Vector2.Zero, new Vector2(100)));
        // The square sprite keeps its shape in the wide box, so uncut it covers -50 to 50 both
        // ways.
        scene.Box(300, 100).Add(new Picture(sprite) { FillMethod = method, FillOrigin = origin, Fill = fill });
        var list = new DrawList();

        scene.World.Draw(list);

        var flip = new Vector2(1, -1);
        var corners = list.Vertices.ToArray()
            .Select(v => (At: Vector2.Round((v.Position - scene.Point(0, 0)) * flip), v.TexturePoint));
        Assert.Equal(new Rect(new(left, bottom), new(right, top)), Shapes.Bounds([.. corners.Select(corner => corner.At)]));
        // Maps each texture point back onto the full square. It matches the corner's place only if
        // the fill cuts the texture along with the shape.
        Assert.All(corners, c => Assert.Equal(c.At, Vector2.Round((c.TexturePoint - new Vector2(0.5f)) * flip * 100)));
    }
}
