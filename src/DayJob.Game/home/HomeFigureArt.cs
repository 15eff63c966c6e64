using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Home.Shared;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>The home's figures: cars of the drive-off clip and their garage, the date, confetti.</summary>
internal static class HomeFigureArt
{
    // ------------------------------------------------------------ garage and cars

    public static GameObject Garage() => DriveOffSet.Build();

    public static Template[] Cars() => CarColors.all.Select((color, i) => new Template("Car" + i, () => Car(color, i))).ToArray();

    static GameObject Car(Color body, int index) => CarModels.Build(index, body);

    public static Template[] DatingCustomers() => CustomerGroups.DatingCustomers
        .Select((look, i) => new Template($"DatingCustomer{i}", () =>
        {
            // The home turns its date as for a figure facing +z; ours face −z, so the figure sits turned round in its root.
            var root = new GameObject($"DatingCustomer{i}");
            var figure = FigureBuilder.Build(look, root.transform, Vector3.zero);
            figure.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
            return root;
        }))
        .ToArray();

    // ------------------------------------------------------------ confetti

    public static GameObject Confetti(Transform camera)
    {
        var c = Kit.Node("Confetti", camera, new(0, 0.3f, 1.6f));
        var colors = new[] { C(0xE53935), C(0xFDD835), C(0x43A047), C(0x1E88E5), C(0x8E24AA), C(0xFB8C00) };
        for (int i = 0; i < 40; i++)
        {
            float x = ((i * 37) % 100) / 100f * 2.4f - 1.2f, y = ((i * 53) % 100) / 100f * 1.6f - 0.6f;
            Kit.Shape("Piece", PrimitiveType.Quad, colors[i % colors.Length], c.transform, new(x, y, (i % 5) * 0.05f), new(0.05f, 0.09f, 1), new(0, 0, i * 29f), unlit: true);
        }
        return c;
    }
}
