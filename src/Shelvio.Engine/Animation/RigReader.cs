/*
 * Builds a rig whose bones, parts and channels refer to one another by number instead of name. A
 * bone's number is its place in the JSON, and IndexOf turns names into numbers for all three,
 * throwing on an unknown one. The pictures are not parsed here: a part keeps a function that makes
 * its markup when its cutout is first asked for.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Shelvio.Engine.Animation;

/// <summary>
/// Reads a rig from two files: an SVG whose top-level groups are the parts, and a JSON file of bones and clips.
/// A part hangs on the bone that has its group's id. A key is [time, value] or [time, value, ease].
/// </summary>
internal static class RigReader
{
    public static Rig Read(string name, string pathWithoutExtension)
    {
        var json = JsonNode.Parse(File.ReadAllBytes(pathWithoutExtension + ".json"))!;
        var svg = XElement.Load(pathWithoutExtension + ".svg");
        var size = Sprite.SizeOfViewBox((string?)svg.Attribute("viewBox"));
        var boneNodes = json["bones"]!.AsObject();

        // The JSON must list a parent before its children, since Pose.Resolve goes through the
        // bones in this order.
        int IndexOf(string? bone) =>
            boneNodes.IndexOf(bone ?? "") is var index and >= 0 ? index : throw new InvalidDataException($"Rig {name} has no bone {bone}.");

        var bones = boneNodes.Select(bone => ReadBone(bone.Key, bone.Value!, IndexOf));
        // Only direct children of the root become parts, and their order in the SVG is the drawing
        // order, back to front.
        var parts = svg.Elements(svg.Name.Namespace + "g")
            .Select(group => new RigPart(IndexOf((string?)group.Attribute("id")), size, () => Alone(group, svg)));
        var clips = json["clips"]!.AsObject().ToDictionary(clip => clip.Key, clip => ReadClip(clip.Value!, IndexOf));
        return new Rig(name, size, [.. bones], [.. parts], clips);
    }

    private static Bone ReadBone(string name, JsonNode bone, Func<string, int> indexOf) => new(
        name,
        (string?)bone["parent"] is { } parent ? indexOf(parent) : -1,
        bone["pivot"] is { } pivot ? new Vector2((float)pivot[0]!, (float)pivot[1]!) : Vector2.Zero,
        (float?)bone["alpha"] ?? 1,
        (bool?)bone["slot"] ?? false,
        (bool?)bone["vector"] ?? false);

    private static Clip ReadClip(JsonNode clip, Func<string, int> indexOf)
    {
        // A clip without bones gets no channels. Case is ignored in property names, so "scalex"
        // gives ScaleX, but not in the names of eases.
        var channels =
            from bone in clip["bones"]?.AsObject() ?? []
            from channel in bone.Value!.AsObject()
            let keys = channel.Value!.AsArray().Select(key => ReadKey(key!.AsArray()))
            select new Channel(indexOf(bone.Key), Enum.Parse<BoneProperty>(channel.Key, ignoreCase: true), new Curve([.. keys]));
        var events = (clip["events"]?.AsArray() ?? []).Select(moment => new ClipEvent((float)moment!["time"]!, (string)moment["name"]!));
        // ClipPlay.Advance stops at the first event still to come, so one at 0.2 listed after one
        // at 0.8 would fire late if they were not sorted.
        return new Clip(
            (float)clip["duration"]!, [.. channels], [.. events.OrderBy(moment => moment.Time)], (float?)clip["rate"] ?? 0);
    }

    private static Keyframe ReadKey(JsonArray key) =>
        new((float)key[0]!, (float)key[1]!, key.Count > 2 ? Enum.Parse<Ease>((string)key[2]!) : Ease.InOutSine);

    /// <summary>
    /// The root's attributes and defs go along, so that the group keeps its place on the sheet and
    /// finds its shared definitions. XElement copies nodes that already have a parent, which leaves
    /// the loaded tree whole.
    /// </summary>
    private static string Alone(XElement group, XElement svg) =>
        new XElement(svg.Name, svg.Attributes(), svg.Elements(svg.Name.Namespace + "defs"), group).ToString(SaveOptions.DisableFormatting);
}
