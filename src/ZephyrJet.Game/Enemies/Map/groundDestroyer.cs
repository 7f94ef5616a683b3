using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// A map segment's hand-over: once the segment has scrolled down to z 10 it asks the map
/// controller for one successor of its own kind, and once its top edge is below z −24 (off the
/// bottom of the screen) it goes back to the pool. On its very first use it may also put a
/// missile box or a star box on the segment.
/// </summary>
public sealed class groundDestroyer : Component
{
    public const string CheckStatusCall = nameof(CheckStatus);

    /// <summary>Scaled seconds between two checks.</summary>
    public const float CheckPeriod = 1.5f;

    /// <summary>The successor is asked for when the segment's origin is at or below this world z.</summary>
    public const float SuccessorZ = 10f;

    /// <summary>The segment goes home when its top edge is below this world z.</summary>
    public const float ReturnZ = -24f;

    /// <summary>A draw of 0 … 9 that is a multiple of 5 (one in five) puts the missile box down.</summary>
    public const int BoxRollRange = 10;

    public const int MissileBoxEvery = 5;

    /// <summary>Armed by the map controller when it attaches the segment: only then may it go home.</summary>
    public bool canBeDestroyed;

    public Blueprint? missileBoxBlueprint;

    public Blueprint? starBoxBlueprint;

    public Transform thisTrans = null!;

    public MapInfo? mapinfo;

    public MapController? mapController;

    /// <summary>This segment has asked for its successor.</summary>
    public bool isCreated;

    /// <summary>Asks for the successor once the segment is low enough, and sends the segment home once it is gone.</summary>
    public void CheckStatus()
    {
        if (thisTrans.position.z <= SuccessorZ && !isCreated && mapController != null && mapinfo != null)
        {
            mapController.CreateNewWay(mapinfo.maptype);
            isCreated = true;
        }

        if (canBeDestroyed && mapinfo?.upPoint != null && mapinfo.upPoint.position.z < ReturnZ)
        {
            World.SharedPool().Despawn(thisTrans);
            canBeDestroyed = false;
            isCreated = false;
            CancelInvoke();
        }
    }

    protected override void Start()
    {
        mapController = World.FindWithTag(Tags.GameController)?.GetComponent<MapController>();
        mapinfo = GetComponent<MapInfo>();
        thisTrans = transform;
        PlaceSupplyBox();
        InvokeRepeating(CheckStatusCall, CheckPeriod, CheckPeriod);
    }

    private void PlaceSupplyBox()
    {
        if (mapinfo == null)
        {
            return;
        }

        int r = World.Random.Range(0, BoxRollRange);
        if (r % MissileBoxEvery == 0 && mapinfo.MissleBox != null)
        {
            SpawnBox(missileBoxBlueprint, mapinfo.MissleBox);
        }
        else if (mapinfo.starBox != null)
        {
            SpawnBox(starBoxBlueprint, mapinfo.starBox);
        }
    }

    private void SpawnBox(Blueprint? box, Transform point)
    {
        if (box != null)
        {
            World.SharedPool().Spawn(box, point.position, box.Rotation, thisTrans);
        }
    }
}
