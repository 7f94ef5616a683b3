#!/usr/bin/env bash
# The campaign's difficulty ramp as the expert bot meets it: every stage headless on seeds 1 to
# 10, several runs at once, then one Markdown row per stage with its wins, deaths, the median
# game seconds, score and kills, and the game seconds of its shortest and longest run.
# Usage: bench/ramp.sh [STAGES] [SEEDS] [BOT] (defaults: "1 2 3 4 5 6 7 8",
# "1 2 3 4 5 6 7 8 9 10", expert). Build first: dotnet build -c Release.
set -euo pipefail
stages="${1:-1 2 3 4 5 6 7 8}"
seeds="${2:-1 2 3 4 5 6 7 8 9 10}"
bot="${3:-expert}"
root="$(cd "$(dirname "$0")/.." && pwd)"
game="${ZJ_ARTIFACTS:-$root/artifacts}/bin/ZephyrJet.Desktop/release/ZephyrJet.dll"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

for stage in $stages; do
  for seed in $seeds; do
    echo "$stage $seed"
  done
done | xargs -P "$(nproc)" -n 2 sh -c 'dotnet "$0" --headless --stage "$3" --seed "$4" --autoplay --bot "$1" \
  --data-dir "$2/data-$3-$4" --report "$2/run-$3-$4.json" > /dev/null' "$game" "$bot" "$work"

# One line per run: stage outcome seconds score kills deaths warnings+errors.
for report in "$work"/run-*.json; do
  sed -n 's/^  "\(stage\|outcome\|gameSeconds\|score\|kills\|deaths\|warnings\|errors\)": "\{0,1\}\([^",]*\)"\{0,1\},\{0,1\}$/\1 \2/p' "$report" |
    awk '{ v[$1] = $2 } END { print v["stage"], v["outcome"], v["gameSeconds"], v["score"], v["kills"], v["deaths"], v["warnings"] + v["errors"] }'
done | sort -n -k1,1 -k3,3n > "$work/runs.txt"

echo "| stage | won of $(echo $seeds | wc -w) | median seconds | shortest – longest seconds | median score | median kills | deaths | warnings and errors |"
echo "|---|---|---|---|---|---|---|---|"
for stage in $stages; do
  awk -v s="$stage" '$1 == s' "$work/runs.txt" | awk '
    function median(a, n,   i, j, t) { for (i = 2; i <= n; i++) for (j = i; j > 1 && a[j - 1] > a[j]; j--) { t = a[j]; a[j] = a[j - 1]; a[j - 1] = t } return n % 2 ? a[(n + 1) / 2] : (a[n / 2] + a[n / 2 + 1]) / 2 }
    { n++; won += ($2 == "won"); sec[n] = $3; score[n] = $4; kills[n] = $5; deaths += $6; faults += $7; stage = $1
      if (n == 1 || $3 < shortest) shortest = $3; if (n == 1 || $3 > longest) longest = $3 }
    END { if (n) printf "| %s | %d | %.0f | %.0f – %.0f | %.0f | %.0f | %d | %d |\n", stage, won, median(sec, n), shortest, longest, median(score, n), median(kills, n), deaths, faults }'
done
