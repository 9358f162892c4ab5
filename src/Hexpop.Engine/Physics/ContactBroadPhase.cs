using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hexpop.Engine;

/// <summary>
/// The physics world's broad phase: the physics' own tree of shape boxes, and the same pairing of
/// moved shapes, except for pairs that can never become contacts. Only a pair with a dynamic body
/// in it can touch; the physics drops every other pair as soon as it is offered. A board moves
/// hundreds of static shapes at once, and pairing each of them with its static neighbours only to
/// drop them was most of the cost of a moving board. So a moved static shape is paired only with
/// the few dynamic shapes around it. Pairs are offered in the physics' order (by shape id), so
/// contacts come to be in the same order as before.
/// </summary>
internal sealed class ContactBroadPhase : IBroadPhase
{
    const int NullProxy = -1;

    readonly DynamicTree<FixtureProxy> tree = new();
    readonly List<PhysicsBody> movingBodies;
    readonly List<long> pairs = new(256);
    readonly HashSet<int> movedStatic = new(256);
    int[] moveBuffer = new int[256];
    int moveCount;
    int queryProxy;
    readonly BroadPhaseQueryCallback pairAny, pairMovedStatic;

    /// <param name="movingBodies">Every body that may be dynamic: the only ones whose shapes make contacts.</param>
    public ContactBroadPhase(List<PhysicsBody> movingBodies)
    {
        this.movingBodies = movingBodies;
        pairAny = PairAny;
        pairMovedStatic = PairMovedStatic;
    }

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int id = tree.AddProxy(ref aabb);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (int i = 0; i < moveCount; i++)
            if (moveBuffer[i] == proxyId) moveBuffer[i] = NullProxy;
        ProxyCount--;
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        if (tree.MoveProxy(proxyId, ref aabb, displacement)) BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(AVector2 newOrigin) => tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairs.Clear();
        for (int i = 0; i < moveCount; i++)
        {
            int id = moveBuffer[i];
            if (id == NullProxy) continue;
            if (!IsDynamic(id))
            {
                movedStatic.Add(id);
                continue;
            }
            queryProxy = id;
            tree.GetFatAABB(id, out var fat);
            tree.Query(pairAny, ref fat);
        }
        moveCount = 0;
        if (movedStatic.Count > 0) PairMovedStaticShapes();
        ReportPairs(callback);
    }

    /// <summary>Each dynamic shape looks for the moved static shapes around it (there are few dynamic shapes).</summary>
    void PairMovedStaticShapes()
    {
        foreach (var body in movingBodies)
        {
            var b = body.AetherBody;
            if (b.BodyType != BodyType.Dynamic || !b.Enabled) continue;
            foreach (var fixture in b.FixtureList)
                for (int k = 0; k < fixture.ProxyCount; k++)
                {
                    queryProxy = fixture.Proxies[k].ProxyId;
                    tree.GetFatAABB(queryProxy, out var fat);
                    tree.Query(pairMovedStatic, ref fat);
                }
        }
        movedStatic.Clear();
    }

    bool PairAny(int proxyId)
    {
        if (proxyId != queryProxy) AddPair(queryProxy, proxyId);
        return true;
    }

    bool PairMovedStatic(int proxyId)
    {
        if (movedStatic.Contains(proxyId)) AddPair(queryProxy, proxyId);
        return true;
    }

    bool IsDynamic(int proxyId) => tree.GetUserData(proxyId).Fixture.Body.BodyType == BodyType.Dynamic;

    void AddPair(int a, int b) => pairs.Add(a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a);

    /// <summary>Each pair once, ordered by the first shape id, then the second.</summary>
    void ReportPairs(BroadphaseDelegate callback)
    {
        pairs.Sort();
        long previous = -1;
        foreach (var pair in pairs)
        {
            if (pair == previous) continue;
            previous = pair;
            callback((int)(pair >> 32), (int)(pair & 0xffffffff));
        }
    }

    void BufferMove(int proxyId)
    {
        if (moveCount == moveBuffer.Length) Array.Resize(ref moveBuffer, moveBuffer.Length * 2);
        moveBuffer[moveCount++] = proxyId;
    }
}
