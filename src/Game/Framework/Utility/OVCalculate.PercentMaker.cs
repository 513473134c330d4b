namespace OrvelSoft;

public static partial class OVCalculate
{
    /// <summary>Splits a total into whole shares in proportion to weights, one calculation at a time.</summary>
    public static class PercentMaker
    {
        private static readonly WorldLocal<Calculation?> current = new();

        /// <summary>Starts a calculation. The list that <see cref="Get"/> handed out before is emptied.</summary>
        public static void Init(int total)
        {
            current.Value?.Values.Clear();
            current.Value = new(total);
        }

        public static void AddPercent(int weight) => current.Value?.Values.Add(weight);

        /// <summary>Turns the weights into shares. The first takes what rounding leaves over, so that they add up.</summary>
        public static void Make() => current.Value?.Make();

        /// <summary>The weights; after <see cref="Make"/>, the shares.</summary>
        public static List<int> Get() => current.Value?.Values ?? [];

        /// <summary>Empties the list that <see cref="Get"/> handed out, and forgets the total.</summary>
        public static void Dispose()
        {
            if (current.Value is not null)
                Init(0);
        }

        /// <summary>Shows the use: it logs 34, 33, 33.</summary>
        public static void Sample()
        {
            Init(100);
            AddPercent(1);
            AddPercent(1);
            AddPercent(1);
            Make();
            OVDebug.Log(string.Join(", ", Get()));
            Dispose();
        }

        private sealed class Calculation(int total)
        {
            private int _nSumBaseValue;
            private int _nSumCalcValue;

            public List<int> Values { get; } = [];

            public void Make()
            {
                _nSumBaseValue += Values.Sum();
                if (_nSumBaseValue == 0)
                    return;

                for (var i = 0; i < Values.Count; i++)
                    Values[i] = (int)Math.Round((double)total * Values[i] / _nSumBaseValue);
                _nSumCalcValue += Values.Sum();
                Values[0] += total - _nSumCalcValue;
            }
        }
    }
}
