#!/usr/bin/env bash
# Installs what the tests lack, checks the formatting, builds without warnings and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

install_missing_packages() {
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
  install_missing_packages xvfb xdotool x11-apps x11-utils xfonts-base libgl1 libglx-mesa0 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 imagemagick
fi
if command -v Xvfb >/dev/null && command -v xdotool >/dev/null && command -v xwd >/dev/null; then
  export TIDEWELL_WINDOW_TESTS=1
else
  echo "Xvfb, xdotool or xwd is missing: the window tests will be skipped." >&2
fi

dotnet tool restore
dotnet csharpier check .
dotnet build -c Release -warnaserror

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" || status=$?
if [[ ${TIDEWELL_WINDOW_TESTS:-} == 1 ]]; then
  # The self-contained build, started from elsewhere as a player gets it.
  ./publish.sh "$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)" "$results/build" >/dev/null &&
    tools/start-build.sh "$results/build" || status=1
fi

count() { cat "$results"/*.trx | grep -c "<UnitTestResult .*outcome=\"$1\"" || true; }
skipped=$(count NotExecuted)
((skipped == 0)) || echo "Skipped tests: $skipped"
echo "$(count Passed) passed, $(count Failed) failed"
exit "$status"
