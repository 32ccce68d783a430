#!/usr/bin/env bash
# Starts a self-contained build from a folder of its own, as a player would, on a private virtual display:
# it must reach the home screen, and close cleanly when asked to, with nothing gone wrong in its log.
# usage: tools/start-build.sh BUILD_FOLDER
set -euo pipefail
build=$(realpath "$1")
readonly kLongestStartSeconds=60 kLongestCloseSeconds=15
# Where the Start button's green is, as a share of the window's width and height.
readonly kStartButtonX=0.27 kStartButtonY=0.72

work=$(mktemp -d)
player=$work/player
data=$work/data
game=
display=
cleanup() {
  # A game that already ended must not stop the clean-up before the display goes too.
  [[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true
  [[ -z $display ]] || kill "$display" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
fail() {
  echo "start-build: $*" >&2
  [[ -f $data/tidewell.log ]] && sed 's/^/  log: /' "$data/tidewell.log" >&2
  [[ -f $work/output ]] && grep -v '^ALSA lib' "$work/output" | sed 's/^/  output: /' >&2
  exit 1
}

# The build is copied away from where it was made, so that it can lean on nothing left there.
cp -r "$build" "$player"
mkdir "$data"
Xvfb -displayfd 3 -screen 0 1366x768x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
display=$!
for _ in $(seq 50); do [[ -s $work/display ]] && break; sleep 0.1; done
export DISPLAY=:$(cat "$work/display")

cd "$work"
env -u WAYLAND_DISPLAY TIDEWELL_DATADIR="$data" TIDEWELL_LANGUAGE=en ALSOFT_DRIVERS=none \
  "$player/Tidewell.Desktop" >"$work/output" 2>&1 &
game=$!

green() {
  local window=$1 size width height pixel
  size=$(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p')
  width=${size%x*} height=${size#*x}
  import -window "$window" "$work/shot.png" 2>/dev/null || return 1
  pixel=$(convert "$work/shot.png" -format "%[fx:int(255*p{$width*$kStartButtonX,$height*$kStartButtonY}.r)] \
%[fx:int(255*p{$width*$kStartButtonX,$height*$kStartButtonY}.g)] \
%[fx:int(255*p{$width*$kStartButtonX,$height*$kStartButtonY}.b)]" info:)
  read -r red grn blue <<<"$pixel"
  ((grn > red + 40 && grn > blue + 40))
}

started=$SECONDS
home=
while ((SECONDS - started < kLongestStartSeconds)); do
  kill -0 "$game" 2>/dev/null || fail "the game ended before it showed its home screen."
  if window=$(xdotool search --name '^Tidewell$' 2>/dev/null | head -1) && [[ -n $window ]] && green "$window"; then
    home=yes
    break
  fi
  sleep 0.5
done
[[ -n $home ]] || fail "no home screen within $kLongestStartSeconds s."
echo "start-build: the home screen showed after $((SECONDS - started)) s"

# The system's request to stop ends the game as closing its window does.
kill -TERM "$game"
status=0
timeout "$kLongestCloseSeconds" tail --pid="$game" -f /dev/null || fail "the game did not close within $kLongestCloseSeconds s."
wait "$game" || status=$?
game=
((status == 0)) || fail "the game exited with $status."
grep -q 'Tidewell has stopped\|Exception' "$data/tidewell.log" "$work/output" && fail "something went wrong on the way."
[[ -s $data/preferences.json ]] || fail "the game closed without saving."
echo "start-build: the build from $build started, showed its home screen and closed cleanly"
