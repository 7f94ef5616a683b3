#!/usr/bin/env bash
# Plays a stage headless with each bot profile on seeds 1 to 10 and prints a Markdown table of
# the runs: outcome, score, deaths and seconds played. Usage: bench/bot-runs.sh [STAGE] [SEEDS]
# (defaults: stage 1, seeds "1 2 3 4 5 6 7 8 9 10"). Build first: dotnet build -c Release.
set -euo pipefail
stage="${1:-1}"
seeds="${2:-1 2 3 4 5 6 7 8 9 10}"
root="$(cd "$(dirname "$0")/.." && pwd)"
game="${ZJ_ARTIFACTS:-$root/artifacts}/bin/ZephyrJet.Desktop/release/ZephyrJet.dll"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

field() { sed -n "s/^  \"$1\": \"\{0,1\}\([^\",]*\)\"\{0,1\},\{0,1\}$/\1/p" "$2"; }

echo "| bot | seed | outcome | score | deaths | seconds |"
echo "|---|---|---|---|---|---|"
for bot in expert novice; do
  for seed in $seeds; do
    report="$work/$bot-$seed.json"
    dotnet "$game" --headless --stage "$stage" --autoplay --bot "$bot" --seed "$seed" \
      --data-dir "$work/data-$bot-$seed" --report "$report" > /dev/null
    echo "| $bot | $seed | $(field outcome "$report") | $(field score "$report") | $(field deaths "$report") | $(field gameSeconds "$report") |"
  done
done
