/*
 * Checks that screen layouts survive the way to a JSON file and back, and that a component can be
 * copied to another object. Library.SaveScreenRectsList writes a list of rectangles,
 * LoadScreenRectsList parses the text into records, and LoadInto applies one record to an element.
 * The file lies in the folder of an empty test world, which is disposed of after the test.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public sealed class LayoutFileTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Empty();

    private string FilePath => Path.Combine(_world.Folder.Location, "Layout.Json");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_layout_is_an_indented_array_of_records_with_nine_members()
    {
        Library.SaveScreenRectsList([Ui.Group("First").At(Anchor.Top, 1.5f, -2), Ui.Group("Second")], FilePath);

        var text = File.ReadAllText(FilePath);
        var records = JsonNode.Parse(text)!.AsArray();
        // Compared as text, because line breaks, indentation and the form of the numbers belong to
        // the format: -2 is written without a decimal point.
        Assert.StartsWith("[\n  {\n    \"anchoredPosition\": {\n      \"x\": 1.5,\n      \"y\": -2\n    },", text);
        Assert.Equal(2, records.Count);
        Assert.Equal(
            ["anchoredPosition", "sizeDelta", "anchorMin", "anchorMax", "pivot", "localRotation", "localScale", "offsetMin", "offsetMax"],
            records[1]!.AsObject().Select(member => member.Key));
        // A group that was not rotated has the identity quaternion, whose w is 1.
        Assert.Equal("""{"x":0,"y":0,"z":0,"w":1}""", records[1]!["localRotation"]!.ToJsonString());

        Library.SaveScreenRectsList([], FilePath);
        Assert.Equal("[]", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_record_puts_another_element_in_the_same_place()
    {
        var (saved, other) = (Ui.Group("Saved").At(Anchor.TopRight).Fill(10, 20, 30, 40), Ui.Group("Other"));
        (saved.Object.LocalRotation, saved.Object.LocalScale) = (Rotations.Euler(0, 0, 30), new Vector3(2, 3, 1));
        Library.SaveScreenRectsList([saved], FilePath);

        // Assert.Single returns the one record, which is then applied to an element with different
        // settings.
        Assert.Single(Library.LoadScreenRectsList(File.ReadAllText(FilePath))!).LoadInto(other);

        Assert.Equal(Place(saved), Place(other));

        // The tuple compares by value. ToWorld brings in the rotation and scale, which the other
        // members do not show.
        static object Place(ScreenRect rect) =>
            (rect.AnchoredPosition, rect.SizeDelta, rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Object.ToWorld);
    }

    [Fact]
    public void Failures_reach_the_caller()
    {
        _world.Log.AllowError("LayoutText is null to load");

        Assert.Null(Library.LoadScreenRectsList(null));
        Assert.Equal(1, _world.Log.Count("LayoutText is null to load"));
        // An object is valid JSON but not the array that is expected.
        Assert.Throws<JsonException>(() => Library.LoadScreenRectsList("{}"));
        // The path treats the layout file, which was not written in this test, as a folder.
        Assert.Throws<DirectoryNotFoundException>(() => Library.SaveScreenRectsList([], Path.Combine(FilePath, "Missing.Json")));
    }

    [Fact]
    public void A_copied_component_has_the_same_settings_on_its_own_object()
    {
        var target = Ui.Group("Target").Object;

        var copy = Library.CopyComponent(Ui.Box("Source", Theme.Danger, radius: 12), target);

        Assert.Same(copy, target.Get<ImageWidget>());
        Assert.Equal((Theme.Danger, 12, target), (copy.Color, copy.CornerRadius, copy.Object));
    }
}
