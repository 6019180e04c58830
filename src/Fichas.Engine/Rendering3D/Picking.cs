using System.Numerics;
using Fichas.Engine.Core;

namespace Fichas.Engine.Rendering3D;

/// <summary>Finds what a click on the 3D scene hits.</summary>
public static class Picking
{
    /// <summary>The nearest active collider along a ray, with its distance.</summary>
    public static (BoxCollider? Hit, float Distance) Raycast(Scene scene, Ray ray)
    {
        var all = RaycastAll(scene, ray);
        return all.Count > 0 ? all[0] : (null, float.MaxValue);
    }

    /// <summary>Every active collider along a ray, nearest first, with its distance.</summary>
    public static List<(BoxCollider? Hit, float Distance)> RaycastAll(Scene scene, Ray ray)
    {
        var hits = new List<(BoxCollider? Hit, float Distance)>();
        foreach (var box in scene.FindAll<BoxCollider>())
        {
            if (!box.IsActiveAndEnabled) continue;
            if (!Matrix4x4.Invert(box.Transform.WorldMatrix, out var inv)) continue;
            var o = Vector3.Transform(ray.Origin, inv);
            var d = Vector3.TransformNormal(ray.Direction, inv);
            if (Intersect(o, d, box.Center - box.Size / 2, box.Center + box.Size / 2, out float t))
            {
                // t is in local units along the transformed direction; bring it back to world distance.
                var worldHit = Vector3.Transform(o + d * t, box.Transform.WorldMatrix);
                hits.Add((box, Vector3.Distance(ray.Origin, worldHit)));
            }
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    internal static void Click(Scene scene, Vector2 pixel)
    {
        var cam = Camera3D.Main(scene);
        if (cam is null) return;
        var ray = cam.ScreenPointToRay(pixel, scene.Game.ScreenWidth, scene.Game.ScreenHeight);
        var (hit, _) = Raycast(scene, ray);
        if (hit is null) return;
        foreach (var c in hit.GameObject.Components.OfType<IPointerClick3D>().ToArray()) c.OnPointerClick();
    }

    private static bool Intersect(Vector3 o, Vector3 d, Vector3 min, Vector3 max, out float t)
    {
        float tmin = 0f, tmax = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float lo = i == 0 ? min.X : i == 1 ? min.Y : min.Z;
            float hi = i == 0 ? max.X : i == 1 ? max.Y : max.Z;
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < lo || oi > hi) { t = 0; return false; }
                continue;
            }
            float t1 = (lo - oi) / di, t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = Math.Max(tmin, t1);
            tmax = Math.Min(tmax, t2);
            if (tmin > tmax) { t = 0; return false; }
        }
        t = tmin;
        return true;
    }
}
