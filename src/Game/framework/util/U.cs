namespace Utils.Common.Misc;

public static class U
{
    public static class Math
    {
        /// <summary>
        /// Maps <paramref name="val"/> linearly from [from1, to1] onto [from2, to2] and clamps it there, the lower
        /// bound first; a degenerate source range passes a non-number through.
        /// </summary>
        public static float Remap(float val, float from1, float to1, float from2, float to2)
        {
            var v = (val - from1) / (to1 - from1) * (to2 - from2) + from2;
            if (v < from2) return from2;
            if (v > to2) return to2;
            return v;
        }
    }
}
