#!/usr/bin/env bash
# Builds Zephyr Jet to hand out: a self-contained folder per system (no .NET needed to play) and
# an archive of it, in artifacts/publish (or $ZJ_PUBLISH).
#
#   publish/publish.sh                 Linux x64, Windows x64 and macOS arm64
#   publish/publish.sh linux-x64       only the ones named (linux-x64, win-x64, osx-arm64)
#
# The Linux folder also holds the game's icon, a desktop entry and install-desktop-entry.sh,
# which puts the entry in the user's application menu. Start the game with ./ZephyrJet
# (ZephyrJet.exe on Windows).
set -euo pipefail
cd "$(dirname "$0")/.."

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

out="${ZJ_PUBLISH:-$PWD/artifacts/publish}"
systems=("$@")
if [ "${#systems[@]}" -eq 0 ]; then
  systems=(linux-x64 win-x64 osx-arm64)
fi

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/ZephyrJet.Desktop/ZephyrJet.Desktop.csproj)

for rid in "${systems[@]}"; do
  case "$rid" in
    linux-x64|win-x64|osx-arm64) ;;
    *) echo "publish: unknown system '$rid' (linux-x64, win-x64 or osx-arm64)" >&2; exit 2 ;;
  esac

  name="zephyrjet-$version-$rid"
  folder="$out/$name"
  rm -rf "$folder"
  echo "publish: building $name"
  # Compiled ahead of time (ReadyToRun): the code a stage first uses is not compiled in its frames.
  dotnet publish src/ZephyrJet.Desktop -c Release -r "$rid" --self-contained true -p:PublishReadyToRun=true \
    -p:DebugType=none -p:GenerateDocumentationFile=false -o "$folder" -v quiet -nologo

  case "$rid" in
    linux-x64)
      cp publish/linux/zephyrjet.desktop publish/linux/install-desktop-entry.sh "$folder/"
      chmod +x "$folder/install-desktop-entry.sh" "$folder/ZephyrJet"
      if [ "$(uname -s)-$(uname -m)" = "Linux-x86_64" ]; then
        "$folder/ZephyrJet" --export-icon "$folder/zephyrjet.png" >/dev/null
      else
        echo "publish: not on Linux x64, so the icon is not written (run ZephyrJet --export-icon zephyrjet.png there)"
      fi
      tar -C "$out" -czf "$out/$name.tar.gz" "$name"
      ;;
    osx-arm64)
      chmod +x "$folder/ZephyrJet"
      tar -C "$out" -czf "$out/$name.tar.gz" "$name"
      ;;
    win-x64)
      rm -f "$out/$name.zip"
      (cd "$out" && zip -qr "$name.zip" "$name")
      ;;
  esac
  echo "publish: $folder"
done
