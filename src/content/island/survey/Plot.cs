namespace LastIsle.Content.Islands;

/// <summary>A piece of levelled ground with axes of its own, on which a place is laid out in plain x and z.</summary>
readonly record struct Plot(Survey Survey, Vector3 Origin, float Yaw)
{
    public Dice Dice => Survey.Dice;

    public Vector3 this[float x, float z] => Origin + Quaternion.Euler(0, Yaw, 0) * new Vector3(x, 0, z);

    public Plot At(float x, float z, float yaw = 0) => new(Survey, this[x, z], Yaw + yaw);

    public void Put(Blueprint blueprint, float x, float z, float yaw = 0) =>
        Survey.Put(blueprint, new Placement(blueprint.Prop, Survey.Ground.OnGround(this[x, z]), Yaw + yaw));

    /// <summary>Puts a prop at a given height, whatever the ground does: a pier, a ship.</summary>
    public void PutAtHeight(Blueprint blueprint, float x, float z, float height, float yaw = 0) =>
        Survey.Put(blueprint, new Placement(blueprint.Prop, this[x, z] with { Y = height }, Yaw + yaw));

    public bool TryPut(Blueprint blueprint, float x, float z, float yaw = 0) =>
        Survey.TryPut(blueprint, this[x, z], Yaw + yaw, avoiding: Use.Taken);

    /// <summary>Puts some of the given props wherever there is room within a radius.</summary>
    public void Strew(int count, float radius, params Blueprint[] choices)
    {
        for (int i = 0; i < count; i++)
            At(0, 0, Dice.Range(0f, 360f)).TryPut(Dice.Pick(choices), 0, radius * MathF.Sqrt(Dice.Value), Dice.Range(0f, 360f));
    }

    public void Row(Blueprint barrier, float fromX, float fromZ, float toX, float toZ) =>
        Survey.Row(barrier, this[fromX, fromZ], this[toX, toZ]);

    /// <summary>Barriers around a rectangle about the origin, with a gap in the middle of each side.</summary>
    public void Enclose(Blueprint barrier, float width, float depth, float gap = 8)
    {
        for (int side = 0; side < 4; side++, (width, depth) = (depth, width))
        {
            At(0, 0, side * 90).Row(barrier, gap / 2, depth / 2, width / 2 - 2, depth / 2);
            At(0, 0, side * 90).Row(barrier, -gap / 2, depth / 2, 2 - width / 2, depth / 2);
        }
    }

    /// <summary>Trodden ground with a ragged edge.</summary>
    public void Yard(float width, float depth, Color color) => Survey.Patches.Add(
        new Patch(Origin, new(width, depth), Yaw, color)
        { Rounding = MathF.Min(width, depth) / 3, Fraying = 4, Growth = Greenery.Sparse });

    public void Pave(float width, float depth, Color color, Pattern pattern, Growth? growth = null) =>
        Survey.Patches.Add(new Patch(Origin, new(width, depth), Yaw, color) { Pattern = pattern, Growth = growth });

    public void Loot(float x, float z, bool gun = false) => Survey.AddLoot(Survey.Ground.OnGround(this[x, z]), gun);

    public void Park(float x, float z, float yaw = 0, bool atFarm = false) => Survey.TryPark(this[x, z], Yaw + yaw, atFarm);
}
