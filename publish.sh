#!/usr/bin/env bash
# Makes a self-contained build that runs without .NET installed: ./publish.sh [linux-x64|win-x64|osx-arm64] [folder]
# Without arguments it builds for this system into dist/<system>.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

system=${1:-$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)}
case "$system" in
  linux-x64 | linux-arm64 | win-x64 | win-arm64 | osx-arm64 | osx-x64) ;;
  *)
    echo "usage: $0 [linux-x64|win-x64|osx-arm64] [folder]" >&2
    exit 2
    ;;
esac
folder=${2:-dist/$system}

dotnet publish src/Tidewell.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$folder"
echo "Tidewell for $system: $folder/Tidewell.Desktop$([[ $system == win-* ]] && echo .exe)"
