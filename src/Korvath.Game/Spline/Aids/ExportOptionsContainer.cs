/*
 * Builds the file name for one lofting group's mesh: GetName gives a fixed form from the owner's
 * name and the group's index or, with ExtendedNaming, joins the chosen parts and passes them
 * through CleanFileName.
 */
using System.Globalization;

namespace Korvath.Game.Spline;

/// <summary>How the files of a spline's exported meshes are named.</summary>
public sealed class ExportOptionsContainer
{
    public const string DefaultExportFolder = "Generated/Splines";

    /// <summary>The name is put together from the parts chosen below.</summary>
    public bool ExtendedNaming;

    public bool AddObjectName = true;
    public bool AddLoftingGroupIndex = true;
    public string CustomName = "result";
    public bool AddDateTime;
    public bool AddAutoIncrementNumber;

    /// <summary>
    /// Grows with each extended name that asks for a number, so two calls for one group give
    /// different names; a new container starts again at 1.
    /// </summary>
    private int lastNumber;

    public static string CleanFileName(string fileName) =>
        string.Join('_', fileName.Split(Path.GetInvalidFileNameChars()));

    public string GetName(LoftFormer loftFormer, LoftingGroup group, DateTime now)
    {
        string groupName = $"Lg#{loftFormer.LoftingGroups.IndexOf(group)}";
        if (!ExtendedNaming)
            return $"{loftFormer.Owner.Name} {groupName} result";
        string[] parts =
        [
            AddObjectName ? loftFormer.Owner.Name : "",
            AddLoftingGroupIndex ? groupName : "",
            CustomName,
            AddDateTime ? now.ToString(CultureInfo.InvariantCulture) : "",
            AddAutoIncrementNumber ? $"{++lastNumber}" : "",
        ];
        // Empty parts are dropped first, so that no double spaces arise: Road, Lg#0 and result
        // give "Road Lg#0 result". Slashes in the date become underscores.
        return CleanFileName(string.Join(' ', parts.Where(part => part != "")));
    }
}
